namespace HoldTight.Scenes.Levels;

/// <summary>Keeps a wheel, a roundabout or a windmill's sails turning.</summary>
public sealed class Spinner : Component
{
    /// <summary>The axis in the object's own space, as long as the degrees it turns in a second.</summary>
    public Vector3 Spin { get; set; }

    protected override void OnFrame() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Rotations.About(Spin, Spin.Length() * Clock.Delta));
}
