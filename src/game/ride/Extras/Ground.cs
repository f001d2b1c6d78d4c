namespace HoldTight.Game.Ride;

/// <summary>Marks the level's ground, for the colour scheme to find.</summary>
public sealed class Ground : Component
{
    public static Ground instance = null!;

    protected override void OnWake() => instance = this;
}
