namespace HoldTight.Scenes.Kit;

/// <summary>Keeps a piece of decoration in step with the game's state, in every frame in which it is shown.</summary>
internal sealed class Mirror : Component
{
    public Action Update = null!;

    protected override void OnLateFrame() => Update();
}
