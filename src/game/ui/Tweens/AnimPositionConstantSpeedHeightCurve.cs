/*
 * Moves along a straight line while adding a sine arch in Y, on game time.
 */
namespace HoldTight.Game.UI;

/// <summary>Hops an object between two world points at a given ground speed.</summary>
public sealed class AnimPositionConstantSpeedHeightCurve : BaseAnimate
{
    private Vector3 startPos;
    private Vector3 endPos;
    private float height;

    public void Animate(Vector3 start, Vector3 end, float speed, float height, AnimCallback? callback = null) =>
        Animate(start, end, speed, height, null, callback);

    public void Animate(
        Vector3 start, Vector3 end, float speed, float height, AnimProcess? process, AnimCallback? callback)
    {
        (startPos, endPos, this.height) = (start, end, height);
        // Height adds no time: 10 units at speed 5 take 2 seconds. Equal points give zero time,
        // which Tween finishes in one update.
        Animate(Vector3.Distance(start, end) / speed, 0, process, callback);
    }

    /// <summary>
    /// The arch is zero at both ends and reaches full height at t = 0.5.
    /// </summary>
    protected override void OnAnimUpdate(float t) =>
        Transform.Position = Vector3.Lerp(startPos, endPos, t) + Vector3.UnitY * (MathF.Sin(t * MathF.PI) * height);
}
