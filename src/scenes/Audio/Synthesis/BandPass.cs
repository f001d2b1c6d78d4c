namespace HoldTight.Scenes.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable while its pitch is swept.</summary>
internal sealed class BandPass
{
    private float band, low;

    public float Next(float sample, float pitch, float sharpness)
    {
        var step = MathF.Tan(MathF.PI * pitch / Wave.Rate);
        var damping = 1 / sharpness;
        var passed = (band + step * (sample - low)) / (1 + step * (step + damping));
        low += 2 * step * passed;
        band = 2 * passed - band;
        return passed * damping;
    }
}
