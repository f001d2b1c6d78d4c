namespace HoldTight.Engine.Media;

public enum PlaybackState
{
    /// <summary>No frame has arrived yet, and the texture is as it was.</summary>
    Opening,

    Playing,

    /// <summary>The texture keeps the last frame.</summary>
    Ended,

    /// <summary>The file does not decode; the reason is in the log.</summary>
    Failed,
}
