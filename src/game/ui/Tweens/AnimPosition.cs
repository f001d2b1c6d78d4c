namespace HoldTight.Game.UI;

/// <summary>Moves an object between two world points in a given time.</summary>
public sealed class AnimPosition : BaseAnimateUnscaledTime
{
    private Vector3 startPos;
    private Vector3 endPos;

    public void Animate(Vector3 start, Vector3 end, float time = 1, AnimCallback? callback = null)
    {
        (startPos, endPos) = (start, end);
        Animate(time, 0, callback);
    }

    protected override void OnAnimUpdate(float t) => Transform.Position = Vector3.Lerp(startPos, endPos, t);
}
