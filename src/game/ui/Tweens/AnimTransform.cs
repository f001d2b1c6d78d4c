namespace HoldTight.Game.UI;

/// <summary>Moves an object from a world point to a target that may itself be moving.</summary>
public sealed class AnimTransform : BaseAnimate
{
    private Vector3 startPos;
    private Transform endPos = null!;

    public void Animate(Vector3 start, Transform target, float time = 1, AnimCallback? callback = null)
    {
        (startPos, endPos) = (start, target);
        Animate(time, 0, callback);
    }

    protected override void OnAnimUpdate(float t) => Transform.Position = Vector3.Lerp(startPos, endPos.Position, t);
}
