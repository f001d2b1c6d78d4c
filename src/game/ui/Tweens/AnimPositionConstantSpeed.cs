namespace HoldTight.Game.UI;

/// <summary>Moves an object between two world points at a given speed.</summary>
public sealed class AnimPositionConstantSpeed : BaseAnimateUnscaledTime
{
    private Vector3 startPos;
    private Vector3 endPos;

    public void Animate(Vector3 start, Vector3 end, float speed, AnimCallback? callback = null)
    {
        (startPos, endPos) = (start, end);
        Animate(Vector3.Distance(start, end) / speed, 0, callback);
    }

    protected override void OnAnimUpdate(float t) => Transform.Position = Vector3.Lerp(startPos, endPos, t);
}
