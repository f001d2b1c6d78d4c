namespace HoldTight.Game.UI;

/// <summary>
/// A full-screen panel. Its animator plays "Show" and "Hide"; the panel stays up until the hide animation raises
/// <see cref="OnHideAnimationFinished"/>.
/// </summary>
public class UIBaseScreen : Component
{
    public SceneObject panel = null!;
    public bool startHidden = true;

    protected Animator? anim;

    private Action? hideCallback;

    public bool isVisible => panel.Active;

    public virtual void Show()
    {
        panel.Active = true;
        Play("Show");
    }

    /// <summary>Keeps the callback of an earlier <see cref="Hide(Action)"/>.</summary>
    public virtual void Hide() => Play("Hide");

    public virtual void Hide(Action? callback)
    {
        hideCallback = callback;
        Play("Hide");
    }

    /// <summary>A pending hide callback is neither run nor dropped.</summary>
    public virtual void HideInstant()
    {
        Play("null");
        panel.Active = false;
    }

    public virtual void OnHideAnimationFinished()
    {
        panel.Active = false;
        Callbacks.RunOnce(ref hideCallback);
    }

    protected override void OnWake()
    {
        anim = Owner.Get<Animator>();
        panel.Active = !startHidden;
    }

    protected void Play(string state) => anim?.Play(state, 0, 0);

    protected void SetAnimationFlag(string parameter, bool value) => anim?.SetBool(parameter, value);

    /// <summary>Loads the current level, and leaves once it is there.</summary>
    protected void LoadLevelAndHide() => GameEvents.LoadLevel(() => Hide(callback: null));

    protected void HideOnBackKey()
    {
        if (isVisible && Input.BackPressed)
            Hide();
    }
}
