namespace HoldTight.Game.UI;

/// <summary>Lets animation events switch or destroy an object.</summary>
public sealed class AnimCallbacks : Component
{
    /// <summary>This component's own object unless set.</summary>
    public SceneObject referenceObject = null!;

    public Animator? anim;

    public void EnableObject() => referenceObject.Active = true;

    public void DisableObject() => referenceObject.Active = false;

    public void DestroyObject() => referenceObject.Destroy();

    protected override void OnWake()
    {
        referenceObject ??= Owner;
        anim = Owner.Get<Animator>();
    }
}
