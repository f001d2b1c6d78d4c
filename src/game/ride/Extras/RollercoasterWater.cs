using HoldTight.Engine.Physics;

namespace HoldTight.Game.Ride;

/// <summary>A pool that splashes and slows the train while its front cart is in it.</summary>
public sealed class RollercoasterWater : Component, ITriggerListener
{
    private const float SmallestSplash = 0.25f;
    private const float SplashDelaySeconds = 0.1f;

    /// <summary>The speed is displayed at this many times its true value.</summary>
    private const float DisplayScale = 3;

    public SceneObject splashObj = null!;
    public SceneObject splashParticles = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!RollercoasterCart.IsFront(other.Owner))
            return;

        var shareOfTopSpeed = UIFuelMeter.displaySpeed / (GameManager.instance.maxCoasterSpeed * DisplayScale);
        splashObj.Transform.LocalScale = new Vector3(Maths.Lerp(SmallestSplash, 1, shareOfTopSpeed));
        CInvoker.InvokeDelayed(() => splashParticles.Active = true, SplashDelaySeconds, "splash");
        GameManager.instance.isUnderwater = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (RollercoasterCart.IsFront(other.Owner))
            GameManager.instance.isUnderwater = false;
    }
}
