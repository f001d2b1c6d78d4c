namespace HoldTight.Game.UI;

/// <summary>A coin that is thrown down, swoops back up and away, and is then destroyed.</summary>
public sealed class AnimCoinUp : BaseAnimate
{
    private const int Spread = 10;
    private const float ThrowSpeed = 30;
    private const float LiftPerSecond = 60;

    /// <summary>Canvas units per frame.</summary>
    private Vector2 velocity;

    private float speed = 1;

    public void Animate(float time, float speed)
    {
        this.speed = speed;
        velocity = new Vector2(Dice.Cosmetic.Range(-Spread, Spread), -ThrowSpeed) * speed;
        Animate(time, 0, null);
    }

    protected override void OnAnimUpdate(float t)
    {
        velocity.Y += Clock.Delta * LiftPerSecond * speed;
        Transform.LocalPosition += new Vector3(velocity, 0);
    }

    protected override void OnAnimFinish() => Owner.Destroy();
}
