/*
 * Paints a coaster's preview with Skia. Paint lays the track out as points, drops each to the
 * ground to get its foot, and fits both into the picture; Project flattens a point, and OnCanvas
 * scales and centres it. The layers go from back to front with one shared pen, which keeps the
 * colour and width of the last Line.
 */
using SkiaSharp;

namespace HoldTight.Scenes.Levels;

/// <summary>A coaster's picture for the screen that sells it: its track from the side, on an island of its park.</summary>
internal static class CoasterPreview
{
    private const float Margin = 46;

    /// <summary>Hills are drawn this much taller than they are, or a long track would look flat.</summary>
    private const float HeightStretch = 1.7f;

    /// <summary>How much of a distance across the track shows as height in the picture.</summary>
    private const float Tilt = 0.5f;

    private static readonly Vector2 Size = new(640, 400);

    public static Sprite Of(CoasterFile file) => Sprite.Painted("coaster", Size, canvas => Paint(canvas, file));

    private static void Paint(SKCanvas canvas, CoasterFile file)
    {
        Vector3[] track = [.. TrackLayout.Lay(file.Track).Select(point => point.position)];
        Vector3[] feet = [.. track.Select(point => point with { Y = 0 })];
        Bounds bounds = Bounds.Around([.. track.Concat(feet).Select(point => new Vector3(Project(point), 0))]);
        // The tighter direction decides, so the shape keeps its proportions within the 548 by 308
        // left inside the margins.
        float scale = MathF.Min((Size.X - 2 * Margin) / bounds.Size.X, (Size.Y - 2 * Margin) / bounds.Size.Y);
        using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        Color ground = file.Scenery.Ground ?? Paints.Lime;
        Island(ground.Darker(0.3f), drop: 12);
        Island(ground, drop: 0);
        Trace(feet, file.Scenery.Patch, 22);
        for (int i = 0; i < track.Length; i += 2)
            Line(track[i], feet[i], Paints.White, 4);
        Trace(track, Paints.Ink, 17);
        Trace(track, file.Scenery.Trim, 10);
        Trace(track, file.Scenery.Trim.Lighter(0.55f), 3, drop: -2);

        void Island(Color color, float drop)
        {
            // Half of this width of 66 plus the largest drop of 12 makes 45, which keeps the rim
            // just inside the margin of 46.
            Trace(feet, color, 2 * Margin - 26, drop);
            using var inside = new SKPathBuilder();
            inside.AddPoly([.. feet.Select(foot => OnCanvas(foot, drop))]);
            using var shape = inside.Detach();
            // Fills the inside with the colour that Trace has left on the pen, so it has to come
            // after it.
            canvas.DrawPath(shape, pen);
        }

        void Trace(Vector3[] points, Color color, float width, float drop = 0)
        {
            // A circuit starts at 0, where the index wraps round to the last point and closes the
            // loop; an open track starts at 1.
            for (int i = TrackLayout.IsCircuit(file.Track) ? 0 : 1; i < points.Length; i++)
                Line(points[(i + points.Length - 1) % points.Length], points[i], color, width, drop);
        }

        void Line(Vector3 from, Vector3 to, Color color, float width, float drop = 0)
        {
            (pen.ColorF, pen.StrokeWidth) = (color.ToSkia(), width);
            canvas.DrawLine(OnCanvas(from, drop), OnCanvas(to, drop), pen);
        }

        SKPoint OnCanvas(Vector3 point, float drop)
        {
            Vector2 fitted = Size / 2 + (Project(point) - bounds.Centre.AsVector2()) * scale;
            return new SKPoint(fitted.X, fitted.Y + drop);
        }
    }

    private static Vector2 Project(Vector3 point)
    {
        Vector3 turned = Rotations.Euler(0, -58, 0) * point;
        // Canvas heights grow downwards, hence the minus signs: a point 10 high is drawn 17 up,
        // before scaling.
        return new Vector2(turned.X, -turned.Y * HeightStretch - turned.Z * Tilt);
    }
}
