namespace HoldTight.Game.UI;

/// <summary>A tween on game time, which stops while the game is frozen.</summary>
public class BaseAnimate : Tween
{
    protected override float Now => Clock.Time;
}
