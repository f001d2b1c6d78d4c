namespace HoldTight.Game.UI;

/// <summary>A tween that goes on while the game is frozen.</summary>
public class BaseAnimateUnscaledTime : Tween
{
    protected override float Now => Clock.UnscaledTime;
}
