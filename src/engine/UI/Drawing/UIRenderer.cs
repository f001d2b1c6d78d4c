using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.UI;

/// <summary>
/// Turns canvases into triangles for the host to draw. Each call overwrites the list that the last returned.
/// </summary>
public static class UIRenderer
{
    // In a small window art is rasterised at twice the size shown, which keeps it crisp wherever it falls between pixels.
    private const float Oversampling = 2;
    private const float MostOversampledDensity = 1.5f;

    // Dragging the window's edge then rasterises everything anew a few times, and not in every frame.
    private const float DensityStep = 0.125f;

    private static readonly Painter Painter = new();
    private static readonly List<Canvas> Canvases = [];

    /// <summary>Every screen canvas, in window pixels from the top left, y down.</summary>
    public static UIDrawList DrawScreen()
    {
        Begin();
        Painter.ToOutput = Matrix4x4.CreateScale(Canvas.PixelsPerUnit, -Canvas.PixelsPerUnit, 1)
            * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));
        Canvas.CollectOnScreen(Canvases);
        foreach (var canvas in Canvases)
            Draw(canvas.Owner, Placement.Of(canvas), 1);
        Painter.Atlas.Finish();
        return Painter.List;
    }

    /// <summary>The world canvases that a camera sees, far to near, in world space.</summary>
    public static UIDrawList DrawWorld(Camera camera)
    {
        Begin();
        var eye = camera.Transform;
        Canvas.Collect(Canvases, inWorld: true, eye, static (canvas, eye) =>
            -Vector3.Distance(canvas.Transform.Position, eye.Position));
        foreach (var canvas in Canvases)
        {
            if (!camera.Sees(canvas.Owner.Layer))
                continue;

            Painter.ToOutput = canvas.FacesCamera ? Facing(canvas.Transform, eye) : canvas.Transform.LocalToWorld;
            Draw(canvas.Owner, Placement.Of(canvas), 1);
        }

        Painter.Atlas.Finish();
        return Painter.List;
    }

    private static void Begin()
    {
        var shown = Canvas.PixelsPerUnit;
        var density = MathF.Max(shown, MathF.Min(shown * Oversampling, MostOversampledDensity));
        Painter.Atlas.Prepare(MathF.Max(1, MathF.Round(density / DensityStep)) * DensityStep);
        Painter.List.Clear();
    }

    private static Matrix4x4 Facing(Transform sheet, Transform eye) => Matrix4x4.CreateScale(sheet.WorldScale)
        * Matrix4x4.CreateFromQuaternion(eye.Rotation)
        * Matrix4x4.CreateTranslation(sheet.Position);

    private static void Draw(SceneObject element, in Placement place, float alpha)
    {
        if (element.Get<CanvasGroup>() is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0 || place.ToCanvas.GetDeterminant() == 0)
            return;

        var cuts = Painter.Clips.Count;
        (Painter.ToCanvas, Painter.Alpha) = (place.ToCanvas, MathF.Min(alpha, 1));
        if (element.Get<Mask>() is { IsRunning: true } mask)
            mask.Apply(Painter, place.Rect);
        if (element.Get<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic)
            Paint(graphic, place.Rect);

        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.Active)
                Draw(children[i].Owner, place.Child(children[i]), alpha);
        }

        Painter.Clips.PopTo(cuts);
    }

    private static void Paint(Graphic graphic, Rect rect)
    {
        if (graphic.Owner.Get<Shadow>() is { IsRunning: true } shadow)
        {
            var color = shadow.Color.WithAlpha(shadow.Color.A * graphic.Color.A);
            graphic.PaintSilhouette(Painter, new Rect(rect.Min + shadow.Offset, rect.Size), color);
        }

        graphic.Paint(Painter, rect, new Wash(graphic.Color * graphic.Shade, graphic.Color, rect.Min.Y, rect.Max.Y));
    }
}
