namespace HoldTight.Scenes.Levels;

/// <param name="Spin">The axis, as long as the degrees it turns in a second.</param>
internal sealed record MovingPart(Mesh Mesh, Vector3 Pivot, Vector3 Spin);
