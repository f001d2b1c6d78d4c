namespace HoldTight.Engine.Media;

/// <summary>
/// One pass through a video, each frame fitted into a picture of fixed size. It is read on a worker thread.
/// </summary>
internal interface IFrameSource : IDisposable
{
    /// <summary>
    /// Writes the next frame as texture pixels and returns how many seconds it shows; null after the last.
    /// </summary>
    /// <exception cref="InvalidDataException">The frame does not decode.</exception>
    float? ReadFrame(byte[] pixels);

    /// <summary>Ends the pass: the read under way, or else the next, finds no more frames. Safe on any thread.</summary>
    void Stop();
}
