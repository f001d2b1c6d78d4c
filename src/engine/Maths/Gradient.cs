namespace HoldTight.Engine;

/// <summary>Colours blended along a line. The keys are given in rising order of position.</summary>
public sealed class Gradient(params (float Position, Color Color)[] keys)
{
    public Color Evaluate(float position)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (position <= to.Position)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Position, to.Position, position));
        }

        return keys[^1].Color;
    }
}
