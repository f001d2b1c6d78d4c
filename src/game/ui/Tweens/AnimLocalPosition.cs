namespace HoldTight.Game.UI;

/// <summary>Slides an object within its parent.</summary>
public sealed class AnimLocalPosition : BaseAnimate
{
    public static float defaultTime = 0.5f;

    private Vector3 startPos;
    private Vector3 endPos;

    /// <summary>The slide is straight, so <paramref name="up"/> makes no difference.</summary>
    public void Animate(float delay, Vector3 start, Vector3 end, Vector3 up) => Animate(start, end, defaultTime, delay);

    public void Animate(Vector3 start, Vector3 end) => Animate(start, end, defaultTime);

    public void Animate(Vector3 start, Vector3 end, float time, float delay = 0, AnimCallback? callback = null)
    {
        (startPos, endPos) = (start, end);
        Animate(time, delay, callback);
    }

    protected override void OnAnimUpdate(float t) => Transform.LocalPosition = Vector3.Lerp(startPos, endPos, t);
}
