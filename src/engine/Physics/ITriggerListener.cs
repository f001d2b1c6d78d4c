namespace HoldTight.Engine.Physics;

/// <summary>A component, on a trigger's object or a body's, that hears when the two meet and part.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
