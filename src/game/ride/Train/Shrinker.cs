namespace HoldTight.Game.Ride;

/// <summary>
/// Shrinks objects away in unscaled time and then deactivates them. A fast train passes a guide arrow in every other frame,
/// which is too often to make a tween for each.
/// </summary>
internal sealed class Shrinker(float seconds)
{
    private readonly Queue<(Transform Subject, Vector3 FullScale, float Since)> shrinking = new(32);

    public void Add(Transform subject) => shrinking.Enqueue((subject, subject.LocalScale, Clock.UnscaledTime));

    public void Advance()
    {
        foreach (var (subject, fullScale, since) in shrinking)
            subject.LocalScale = Vectors.Lerp(fullScale, Vector3.Zero, (Clock.UnscaledTime - since) / seconds);

        while (shrinking.TryPeek(out var oldest) && Clock.UnscaledTime - oldest.Since >= seconds)
            shrinking.Dequeue().Subject.Owner.Active = false;
    }
}
