namespace HoldTight.Game.UI;

/// <summary>Lets its object's layout group run once, and then freezes the result.</summary>
public sealed class AutoDisableLayoutGroup : Component
{
    protected override void OnStart() => StartRoutine(DisableAfterLayout());

    private IEnumerator<Wait> DisableAfterLayout()
    {
        yield return Wait.EndOfFrame;
        Owner.Get<LayoutGroup>()?.Enabled = false;
    }
}
