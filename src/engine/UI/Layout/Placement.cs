namespace HoldTight.Engine.UI;

/// <summary>An element's rectangle and its flat transform to the canvas, worked out on the way down the tree.</summary>
internal readonly record struct Placement(Rect Rect, Matrix3x2 ToCanvas)
{
    public static Placement Of(Canvas canvas) => new(canvas.RectTransform.Rect, Matrix3x2.Identity);

    public Placement Child(Transform child)
    {
        var rect = child as RectTransform;
        var position = child.LocalPosition.AsVector2() + (rect?.OriginIn(Rect) ?? default);
        var turn = Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        var local = Matrix3x2.CreateScale(child.LocalScale.AsVector2())
            * new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, position.X, position.Y);
        return new Placement(rect?.RectIn(Rect) ?? default, local * ToCanvas);
    }

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) && Rect.Contains(Vector2.Transform(canvasPoint, toLocal));
}
