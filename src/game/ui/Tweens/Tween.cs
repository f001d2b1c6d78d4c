/*
 * Drives timed animations: Animate records the timing, and OnFrame then feeds progress to the
 * subclass and the optional process each frame. At 1 it runs the finish hook, then the callback,
 * then destroys the component. Subclasses choose the clock through Now.
 */
namespace HoldTight.Game.UI;

/// <summary>A component that runs a linear progress from 0 to 1 and then removes itself.</summary>
public abstract class Tween : Component
{
    public delegate void AnimCallback();

    public delegate void AnimProcess(float t);

    /// <summary>One over the duration.</summary>
    private float m_time = 1;

    private float m_startTime;
    private AnimCallback? m_callback;
    private AnimProcess? m_process;

    public bool finished { get; private set; } = true;

    /// <summary>Seconds on the clock that this tween runs by.</summary>
    protected abstract float Now { get; }

    /// <summary>
    /// Passes on the process already held, null on a fresh tween.
    /// </summary>
    public void Animate(float time, float delay, AnimCallback? callback) => Animate(time, delay, m_process, callback);

    public void Animate(float time, float delay, AnimProcess? process, AnimCallback? callback)
    {
        m_time = 1 / time;
        m_startTime = Now + delay;
        m_process = process;
        m_callback = callback;
        finished = false;
        // Runs at once, before any delay has passed.
        OnAnimBegin();
    }

    protected virtual void OnAnimBegin()
    {
    }

    protected virtual void OnAnimUpdate(float t)
    {
    }

    protected virtual void OnAnimFinish()
    {
    }

    protected sealed override void OnFrame()
    {
        if (finished || Now < m_startTime)
            return;

        // A zero duration makes m_time infinite, and 0 times infinity is NaN, so that case jumps
        // straight to 1.
        var t = float.IsInfinity(m_time) ? 1 : Math.Clamp((Now - m_startTime) * m_time, 0, 1);
        OnAnimUpdate(t);
        m_process?.Invoke(t);
        if (t < 1)
            return;

        finished = true;
        OnAnimFinish();
        m_callback?.Invoke();
        Destroy();
    }
}
