namespace HoldTight.Scenes.Train;

/// <summary>
/// A rider's ten bones, standing on the origin and facing +z with every limb hanging straight down. Each bone's origin
/// is its joint.
/// </summary>
internal sealed class RiderSkeleton
{
    public const float HipHeight = 0.36f;
    public const float TorsoLength = 0.31f;
    public const float HeadRadius = 0.215f;
    public const float UpperArmLength = 0.21f;
    public const float ForearmLength = 0.22f;
    public const float LegBoneLength = HipHeight / 2;

    public RiderSkeleton(SceneObject model)
    {
        Torso = Bone("Torso", model.Transform, 0, HipHeight);
        Head = Bone("Head", Torso, 0, TorsoLength);
        Sides = [BuildSide("Left", -1), BuildSide("Right", 1)];
        Bones = [Torso, Head, .. Sides.SelectMany(side => new[] { side.UpperArm, side.Forearm, side.Thigh, side.Shin })];
    }

    /// <summary>From the neck to the middle of the head.</summary>
    public static Vector3 HeadCentre => Vectors.Up * (HeadRadius - 0.02f);

    public Transform Torso { get; }
    public Transform Head { get; }
    public Side[] Sides { get; }

    /// <summary>Parents before their children.</summary>
    public Transform[] Bones { get; }

    private static Transform Bone(string name, Transform parent, float x, float y)
    {
        var bone = new SceneObject(name, parent.Owner).Transform;
        bone.LocalPosition = new Vector3(x, y, 0);
        return bone;
    }

    /// <summary>A ride lets the bones with "Arm" in their names swing.</summary>
    private Side BuildSide(string name, int sign)
    {
        var upperArm = Bone($"{name} Upper Arm", Torso, sign * 0.15f, TorsoLength - 0.06f);
        var thigh = Bone($"{name} Thigh", Torso, sign * 0.072f, 0);
        return new Side(
            sign, upperArm, Bone($"{name} Lower Arm", upperArm, 0, -UpperArmLength),
            thigh, Bone($"{name} Shin", thigh, 0, -LegBoneLength));
    }

    /// <param name="Sign">-1 on the left, 1 on the right.</param>
    public sealed record Side(int Sign, Transform UpperArm, Transform Forearm, Transform Thigh, Transform Shin);
}
