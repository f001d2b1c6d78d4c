namespace HoldTight.Game.Ride;

/// <summary>Starts a figure's idle at a random point, so that a crowd does not sway in step.</summary>
public sealed class RandomAnimationOffset : Component
{
    public Animator anim = null!;

    protected override void OnWake() => anim = Owner.Get<Animator>()!;

    protected override void OnEnable() => anim.Play("Idle", 0, Dice.Shared.Value);
}
