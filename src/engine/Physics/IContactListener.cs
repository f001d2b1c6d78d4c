namespace HoldTight.Engine.Physics;

/// <summary>A component that hears when the collider on its object strikes another.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
