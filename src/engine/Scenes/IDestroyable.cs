namespace HoldTight.Engine;

public interface IDestroyable
{
    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    bool IsAlive { get; }
}
