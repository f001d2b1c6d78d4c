namespace HoldTight.Game.UI;

/// <summary>Scales an object. It always starts from the scale the object has.</summary>
public sealed class AnimScale : BaseAnimateUnscaledTime
{
    private Vector3 startScale;
    private Vector3 endScale;

    public void Animate(Vector3 startScale, Vector3 endScale, float time, AnimCallback? callback)
    {
        (this.startScale, this.endScale) = (startScale, endScale);
        Animate(time, 0, callback);
    }

    protected override void OnAnimBegin() => startScale = Transform.LocalScale;

    protected override void OnAnimUpdate(float t) => Transform.LocalScale = Vector3.Lerp(startScale, endScale, t);
}
