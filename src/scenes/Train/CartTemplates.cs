/*
 * Makes the two template carts that trains are built from, one to lead and one to follow. Each is
 * assembled by Build when its property is first read, then kept in a Lazy and handed to every
 * later reader. Build gives the cart a collider and a kinematic body, then the ride component that
 * holds its riders, sparks and models.
 */
using HoldTight.Engine.Physics;
using HoldTight.Scenes.Effects;

namespace HoldTight.Scenes.Train;

/// <summary>A cart's origin is on the track's centre line at the height of the rails, and it faces +z.</summary>
public static class CartTemplates
{
    private const float Mass = 20;

    private static readonly Vector3 HullSize = new(1.2f, 0.66f, 1.42f);
    /// <summary>
    /// Over the right rail; Build negates X for the left one, giving (-0.45, 0.1, -0.5).
    /// </summary>
    private static readonly Vector3 RearRightWheel = new(CartDesign.RailOffset, 0.1f, -0.5f);

    // Made once, by whichever thread first builds a coaster.
    private static readonly Lazy<SceneObject> FrontCart = new(() => Template.Build(() => Build(leads: true)));
    private static readonly Lazy<SceneObject> NormalCart = new(() => Template.Build(() => Build(leads: false)));

    public static SceneObject Front => FrontCart.Value;

    public static SceneObject Normal => NormalCart.Value;

    private static SceneObject Build(bool leads)
    {
        TrainLayers.KeepApart();
        var cart = new SceneObject(leads ? "Front Cart" : "Cart")
        {
            Tag = leads ? RollercoasterCart.FrontTag : "",
            Layer = TrainLayers.Carts,
        };
        cart.Add(new BoxCollider { Centre = Vectors.Up * 0.4f, Size = HullSize, Friction = 0.9f, Bounce = 0.25f });
        cart.Add(new Body { IsKinematic = true, Mass = Mass });
        // The models stand in the order of Enum.GetValues, which sorts by value, not by place in
        // the declaration.
        cart.Add(new RollercoasterCart
        {
            passengers = [.. Seats.All.Select(seat => RiderTemplates.AddSeated(cart, seat))],
            sparks = [BoostSparks.Add(cart, RearRightWheel), BoostSparks.Add(cart, RearRightWheel * new Vector3(-1, 1, 1))],
            carts = [.. Enum.GetValues<RollercoasterCart.CartType>().Select(type => CartModels.Build(type, cart, leads))],
        });
        return cart;
    }
}
