namespace HoldTight.Scenes.Effects;

/// <summary>Switches an effect off when it has played, so that switching it on plays it again.</summary>
internal sealed class OneShot : Component
{
    public float Seconds;

    /// <summary>An effect that waits, switched off, with its emitters pointing along <paramref name="direction"/>.</summary>
    public static SceneObject Build(string name, SceneObject parent, Vector3 direction, float seconds)
    {
        var effect = new SceneObject(name, parent) { Active = false };
        effect.Transform.LocalRotation = Rotations.Look(direction);
        effect.Add(new OneShot { Seconds = seconds });
        return effect;
    }

    protected override void OnEnable() => CallAfter(() => Owner.Active = false, Seconds);

    protected override void OnDisable() => CancelCalls();
}
