/*
 * Builds the objects that the physics tests share. Place gives a new object its shape and then its
 * position, and Ground and Ball build on it; Limb makes a child of a body's object instead.
 */
using HoldTight.Engine.Physics;

namespace HoldTight.Engine.Tests.Physics;

internal static class Props
{
    public const float BallRadius = 0.2f;

    /// <summary>Its top is at height 0.</summary>
    public static SceneObject Ground() =>
        Place("ground", new Vector3(0, -10, 0), new BoxCollider { Size = new(900, 20, 900) });

    /// <summary>
    /// The body is added last, when the object already has its collider and its position.
    /// </summary>
    public static Body Ball(Vector3 position, bool kinematic = false) =>
        Place("ball", position, new SphereCollider { Radius = BallRadius }).Add(new Body { IsKinematic = kinematic });

    /// <summary>Half a unit long, hanging from the middle of <paramref name="parent"/>.</summary>
    public static Body Limb(Body parent, JointRange range)
    {
        var limb = new SceneObject("limb", parent.Owner);
        // The capsule is 0.5 long with its centre 0.25 down, so it reaches from the limb's origin
        // to 0.5 below it, and the limb swings about its upper end.
        limb.Add(new CapsuleCollider { Centre = new(0, -0.25f, 0), Radius = 0.05f, Height = 0.5f });
        limb.Add(new Joint { Range = range });
        return limb.Add<Body>();
    }

    public static SceneObject Place(string name, Vector3 position, Component shape)
    {
        var placed = new SceneObject(name);
        placed.Add(shape);
        placed.Transform.Position = position;
        return placed;
    }
}
