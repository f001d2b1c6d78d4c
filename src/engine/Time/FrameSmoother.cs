namespace HoldTight.Engine;

/// <summary>Smooths frame times, so that one slow frame does not jolt what moves by them.</summary>
internal sealed class FrameSmoother
{
    private const float NewestFrameWeight = 0.2f;

    /// <summary>Seconds; zero until the first frame.</summary>
    public float Value { get; private set; }

    public void Add(float seconds) =>
        Value = Value == 0 ? seconds : float.Lerp(Value, seconds, NewestFrameWeight);
}
