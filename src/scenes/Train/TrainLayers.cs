using HoldTight.Engine.Physics;

namespace HoldTight.Scenes.Train;

internal static class TrainLayers
{
    public const int Carts = RollercoasterCart.PhysicsLayer;
    public const int Riders = 10;

    /// <summary>Riders leave from inside their cart and from among each other, so they strike only the park.</summary>
    public static void KeepApart()
    {
        PhysicsWorld.IgnoreCollisions(Riders, Riders);
        PhysicsWorld.IgnoreCollisions(Riders, Carts);
    }
}
