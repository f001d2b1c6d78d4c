using HoldTight.Engine.Physics;

namespace HoldTight.Game.Ride;

/// <summary>On each body launched off a bonus track: notes the first landing and the last zone entered.</summary>
public sealed class DetectLanding : Component, IContactListener, ITriggerListener
{
    public static readonly List<DetectLanding> objects = [];

    /// <summary>Runs once for the whole launch.</summary>
    public static Action? onLanded;

    public double money;

    public void OnContact(Collider other)
    {
        if (onLanded is null)
            return;

        EngineLog.Info("Landed");
        Callbacks.RunOnce(ref onLanded);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParent<BonusZone>() is { } zone)
            money = zone.value;
    }

    protected override void OnWake() => objects.Add(this);

    protected override void OnDestroy() => objects.Remove(this);
}
