namespace HoldTight.Game.UI;

/// <summary>Lets animation events switch or destroy an object.</summary>
public sealed class AnimCallbacks : Component
{
    /// <summary>This component's own object unless set.</summary>
    public SceneObject? referenceObject;

    public Animator? anim;

    private SceneObject Subject => referenceObject ?? Owner;

    public void EnableObject() => Subject.Active = true;

    public void DisableObject() => Subject.Active = false;

    public void DestroyObject() => Subject.Destroy();

    protected override void OnWake() => anim = Owner.Get<Animator>();
}
