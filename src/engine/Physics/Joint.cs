using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace HoldTight.Engine.Physics;

/// <summary>
/// Pins its body, at its own origin, to the body on its parent object. The limb points from there to its centre of mass.
/// </summary>
public sealed class Joint : Component
{
    private const float TwistDegrees = 35;

    public JointRange Range { get; set; } = new(Quaternion.Identity, 45);

    /// <summary>The range while the body is carried and touches nothing, if that should be a different one.</summary>
    public JointRange? CarriedRange { get; set; }

    /// <summary>The centres are the bodies' centres of mass, each from its object's origin along its own axes.</summary>
    internal void Connect(RigidBody parent, Vector3 parentCentre, RigidBody limb, Vector3 limbCentre)
    {
        var world = limb.World;
        var socket = world.CreateConstraint<BallSocket>(parent, limb);
        socket.Initialize(Transform.Position);

        // The parent may already be ahead of where it is drawn.
        var fromParent = Transform.LocalPosition * Transform.Parent!.WorldScale - parentCentre;
        socket.Anchor1 = (Vector3)parent.Position + Vector3.Transform(fromParent, parent.Orientation);

        // Limits count from the pose in which they are made.
        var actual = limb.Orientation;
        var middle = (Quaternion)parent.Orientation * Range.Middle;
        limb.Orientation = middle;
        if (Range.IsHinge)
        {
            world.CreateConstraint<HingeAngle>(parent, limb)
                .Initialize(middle * Vectors.Right, AngularLimit.FromDegree(-Range.Degrees, Range.Degrees));
        }
        else
        {
            var along = Vector3.Transform(Vector3.Normalize(limbCentre), middle);
            world.CreateConstraint<ConeLimit>(parent, limb).Initialize(along, AngularLimit.FromDegree(0, Range.Degrees));
            world.CreateConstraint<TwistAngle>(parent, limb)
                .Initialize(along, along, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
        }

        limb.Orientation = actual;
    }
}
