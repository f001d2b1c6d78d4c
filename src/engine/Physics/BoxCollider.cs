namespace HoldTight.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Solid Measure(Vector3 scale) => new(Size * scale / 2, Radius: 0);
}
