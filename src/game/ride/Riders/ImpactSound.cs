/*
 * Plays the sound at the first contact made while the body moves freely, then sets `triggered` so
 * that later contacts stay silent.
 */
using HoldTight.Engine.Physics;

namespace HoldTight.Game.Ride;

/// <summary>The thud of a thrown body's first contact.</summary>
public sealed class ImpactSound : Component, IContactListener
{
    public Body body = null!;
    public bool triggered;

    public void OnContact(Collider other)
    {
        // Contacts during the kinematic phase return before the flag is set, so they do not use up
        // the sound.
        if (triggered || body.IsKinematic)
            return;

        SoundManager.PlaySound(SoundManager.SoundEventType.PASSENGER_HIT_FLOOR);
        triggered = true;
    }

    protected override void OnWake() => body = Owner.Get<Body>()!;
}
