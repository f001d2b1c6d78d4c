namespace HoldTight.Scenes.Levels;

/// <summary>A finished piece of scenery, and the upright cylinder that holds all of it.</summary>
/// <param name="Core">The capsule that stops flying riders, if it has one.</param>
internal sealed record Prop(Mesh Mesh, MovingPart? MovingPart, (float Radius, float Height)? Core)
{
    public float Radius { get; } = AllPoints(Mesh, MovingPart).Max(point => new Vector2(point.X, point.Z).Length());

    public float Height { get; } = AllPoints(Mesh, MovingPart).Max(point => point.Y);

    private static IEnumerable<Vector3> AllPoints(Mesh mesh, MovingPart? part) =>
        mesh.Positions.Concat(part?.Mesh.Positions.Select(point => point + part.Pivot) ?? []);
}
