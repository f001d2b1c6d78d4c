using HoldTight.Engine.Physics;
using static HoldTight.Scenes.Train.RiderSkeleton;

namespace HoldTight.Scenes.Train;

/// <summary>Gives a skeleton its bodies and joints, all kinematic until the ride lets them go.</summary>
internal static class Ragdoll
{
    /// <summary>Kilograms. Light enough that a modest crest lifts it, since the ride's push is the same on any arm.</summary>
    private const float ArmMass = 0.16f;

    private const float LegMass = 0.3f;
    private const float TrunkMass = 0.9f;

    /// <summary>High, so that a landing trips a rider into cartwheels and does not become a long slide.</summary>
    private const float Friction = 1f;

    private const float Bounce = 0.4f;
    private const float AngularDrag = 0.4f;

    /// <summary>Seated, an arm swings between the lap bar and a cheer beside the head.</summary>
    private const float SeatedArmLowest = -38;

    private const float SeatedArmHighest = 62;
    private const float SeatedArmSpread = 48;

    /// <summary>The upper arm's rotation when a seated rider holds it a share of the way from lap to cheer.</summary>
    public static Quaternion SeatedArm(int sign, float raised) =>
        Rotations.Euler(-90 - float.Lerp(SeatedArmLowest, SeatedArmHighest, raised), sign * SeatedArmSpread, 0);

    public static void Fit(RiderSkeleton skeleton)
    {
        var trunk = new CapsuleCollider { Centre = Vectors.Up * 0.13f, Radius = 0.13f, Height = 0.38f };
        AddBody(skeleton.Torso, TrunkMass, trunk);
        AddBody(skeleton.Head, TrunkMass, new SphereCollider { Centre = HeadCentre, Radius = HeadRadius });
        skeleton.Head.Owner.Add(new Joint { Range = new(Quaternion.Identity, 35) });

        foreach (var (sign, upperArm, forearm, thigh, shin) in skeleton.Sides)
        {
            var shoulder = AddLimb(upperArm, ArmMass, UpperArmLength, new(Rotations.Euler(-95, sign * 70, 0), 90));
            shoulder.CarriedRange = new(SeatedArm(sign, 0.5f), (SeatedArmHighest - SeatedArmLowest) / 2);
            var elbow = AddLimb(forearm, ArmMass, ForearmLength + 0.06f, new(Rotations.Euler(-30, 0, 0), 55));
            elbow.CarriedRange = new(Rotations.Euler(-5, 0, 0), 22);
            AddLimb(thigh, LegMass, LegBoneLength, new(Rotations.Euler(-30, 0, sign * 22), 60));
            AddLimb(shin, LegMass, LegBoneLength, new(Rotations.Euler(50, 0, 0), 52, IsHinge: true));
        }
    }

    private static Joint AddLimb(Transform bone, float mass, float length, JointRange range)
    {
        const float Radius = 0.06f;
        var capsule = new CapsuleCollider { Centre = Vectors.Up * -length / 2, Radius = Radius, Height = length + Radius };
        AddBody(bone, mass, capsule);
        return bone.Owner.Add(new Joint { Range = range });
    }

    private static void AddBody(Transform bone, float mass, Collider collider)
    {
        (collider.Friction, collider.Bounce) = (Friction, Bounce);
        bone.Owner.Layer = TrainLayers.Riders;
        bone.Owner.Add(collider);
        bone.Owner.Add(new Body { IsKinematic = true, Mass = mass, AngularDrag = AngularDrag });
    }
}
