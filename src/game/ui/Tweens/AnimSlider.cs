namespace HoldTight.Game.UI;

/// <summary>Runs a slider from one value to another, reporting each.</summary>
public sealed class AnimSlider : BaseAnimateUnscaledTime
{
    private float startValue;
    private float endValue;
    private Slider slider = null!;
    private AnimProcess? onSetValue;

    public void Animate(
        Slider slider, float startValue, float endValue, float delay, float time,
        AnimProcess? onSetValue, AnimCallback? onComplete)
    {
        (this.slider, this.startValue, this.endValue, this.onSetValue) = (slider, startValue, endValue, onSetValue);
        onSetValue?.Invoke(startValue);
        Animate(time, delay, onComplete);
    }

    /// <summary>Starts nothing, and so leaves the component in place.</summary>
    public void AnimateNoDestroy()
    {
    }

    protected override void OnAnimUpdate(float t)
    {
        slider.Value = float.Lerp(startValue, endValue, t);
        onSetValue?.Invoke(slider.Value);
    }
}
