namespace HoldTight.Engine.Physics;

/// <summary>A component that hears when the <see cref="Trigger2D"/> on its object meets and parts from another.</summary>
public interface ITrigger2DListener
{
    void OnTriggerEnter2D(Trigger2D other);

    void OnTriggerExit2D(Trigger2D other);
}
