using SkiaSharp;

namespace HoldTight.Scenes.Screens;

/// <summary>A needle swinging over an arc of coloured bands, drawn from the bands that the game scores by.</summary>
internal static class GaugeMinigame
{
    // Canvas units; the radius is that of the middle of the bands.
    private const float Radius = 510;
    private const float BandWidth = 130;

    /// <summary>The needle starts this far from the pivot, behind the button that stops it.</summary>
    private const float NeedleGap = 180;

    /// <summary>A swing there and back takes about two seconds.</summary>
    private const float SwingSpeed = 58;

    private static readonly Vector2 DialSize = new(880, 590);

    public static UICollectGauge Add(Component parent, float pivotY)
    {
        var game = parent.AddRect("Gauge Minigame").Hidden();
        var pivot = game.AddRect("Pivot").At(0, pivotY).Sized(0);
        pivot.AddImage("Dial", Sprite.Painted("gauge", DialSize, PaintDial))
            .Pivoted(Anchor.Bottom).At(0, 0).Sized(DialSize.X, DialSize.Y);
        AddLabels(pivot);

        var needle = pivot.AddRect("Needle").Sized(0);
        needle.AddIcon("gauge-needle").Pivoted(Anchor.Bottom).At(0, NeedleGap).Sized(70, 300);
        return game.Owner.Add(new UICollectGauge { arrow = needle, arrowRotSpeed = SwingSpeed });
    }

    private static void AddLabels(Component pivot)
    {
        var innerEdge = 0f;
        foreach (var (outerEdge, multiplier) in UICollectGauge.Bands)
        {
            var middle = (innerEdge + outerEdge) / 2;
            foreach (var degrees in innerEdge == 0 ? [0] : new[] { -middle, middle })
                pivot.AddRect("Spoke").Sized(0).Turned(degrees).AddMultiplier(multiplier).At(0, Radius + 4);

            innerEdge = outerEdge;
        }
    }

    /// <summary>From the widest band inwards, each over an ink arc that leaves a line round it.</summary>
    private static void PaintDial(SKCanvas canvas)
    {
        const float Up = -90;
        const float LineDegrees = Panels.Edge / Radius * Maths.RadiansToDegrees;

        var circle = SKRect.Create(DialSize.X / 2 - Radius, DialSize.Y - Radius, 2 * Radius, 2 * Radius);
        foreach (var (degrees, multiplier) in UICollectGauge.Bands.Reverse())
        {
            DrawArc(degrees + LineDegrees / 2, BandWidth + 2 * Panels.Edge, Palette.Ink);
            DrawArc(degrees - LineDegrees / 2, BandWidth, Multipliers.ColorOf(multiplier));
        }

        void DrawArc(float halfAngle, float width, Color color)
        {
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width };
            paint.ColorF = color.ToSkia();
            canvas.DrawArc(circle, Up - halfAngle, 2 * halfAngle, useCenter: false, paint);
        }
    }
}
