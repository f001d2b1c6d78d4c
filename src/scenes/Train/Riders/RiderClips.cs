/*
 * Builds a rider's animation layer, where each state is a set of functions from time to a bone's
 * rotation or position. Add creates the states and the triggers between them, then Idle, Walk and
 * Sit attach their functions through Turning or Pose. The motions come from two helpers: Wave, an
 * endless sine, and Gesture, a single rise and fall. Walk and Sit lead to each other, and no
 * trigger here leads back to Idle.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A rider's states: "Idle" (looking round, with a wave now and then), "Walk" and "Sit".</summary>
internal static class RiderClips
{
    private const float IdleSeconds = 6;
    private const float GlanceSeconds = 3.6f;
    private const float WaveSeconds = 1.7f;
    private const float StrideSeconds = 0.32f;

    public static void Add(SceneObject model, RiderSkeleton skeleton, bool seated)
    {
        var layer = model.Add<Animator>().AddLayer();
        var idle = layer.State("Idle", IdleSeconds, loops: true).OnTrigger("Walk", "Walk").OnTrigger("Sit", "Sit");
        Idle(idle, skeleton);
        // Idle poses no leg bones, so a seated figure has its legs bent here once, at the same
        // angles that Sit uses.
        if (seated)
            BendLegs(skeleton);

        Walk(layer.State("Walk", StrideSeconds, loops: true).OnTrigger("Sit", "Sit"), skeleton);
        Sit(layer.State("Sit").OnTrigger("Walk", "Walk"), skeleton);
    }

    private static Quaternion SeatedThigh => Rotations.Euler(-85, 0, 0);

    private static Quaternion SeatedShin => Rotations.Euler(80, 0, 0);

    private static void BendLegs(RiderSkeleton skeleton)
    {
        foreach (var side in skeleton.Sides)
            (side.Thigh.LocalRotation, side.Shin.LocalRotation) = (SeatedThigh, SeatedShin);
    }

    /// <summary>
    /// The loop joins up because the head's waves fit 4 and 2 whole times into the 6 seconds, and
    /// the gestures are over by 2.4, 2.9 and 3.6 seconds. Keep that true when changing a duration.
    /// </summary>
    private static void Idle(AnimationState state, RiderSkeleton skeleton)
    {
        // The camera watches the station from behind and to the left, so that is where riders turn to wave.
        state.Turning(skeleton.Torso, time => Rotations.Euler(0, -22 * Glance(time), 0));
        state.Turning(skeleton.Head, time => Rotations.Euler(
            -8 + 4 * Wave(time, IdleSeconds / 4), -8 - 70 * Glance(time), 6 * Wave(time, IdleSeconds / 2)));
        foreach (var (sign, upperArm, forearm, _, _) in skeleton.Sides)
        {
            state.Turning(upperArm, time => Ragdoll.SeatedArm(sign, Raised(sign, time)));
            // The forearm swings four times in a wave of the arm. Multiplying by Raised keeps it
            // still while the arm is down.
            state.Turning(forearm, time => Rotations.Euler(-8, 0, 30 * Raised(sign, time) * Wave(time, WaveSeconds / 4)));
        }
    }

    /// <summary>Walkers leave at a run, cheering.</summary>
    private static void Walk(AnimationState state, RiderSkeleton skeleton)
    {
        state.Pose(skeleton.Torso, (torso, time) =>
        {
            // The absolute value gives two bounces a cycle, one for each step.
            torso.LocalPosition = Vectors.Up * (RiderSkeleton.HipHeight + 0.07f * MathF.Abs(Wave(time, StrideSeconds)));
            torso.LocalEulerAngles = new Vector3(10, 10 * Wave(time, StrideSeconds), 0);
        });
        state.Turning(skeleton.Head, _ => Rotations.Euler(-14, 0, 0));
        foreach (var (sign, upperArm, forearm, thigh, shin) in skeleton.Sides)
        {
            state.Turning(upperArm, time => Rotations.Euler(0, 0, sign * 135 + 14 * Wave(time, StrideSeconds)));
            state.Turning(forearm, time => Rotations.Euler(0, 0, sign * 20 + 20 * Wave(time, StrideSeconds)));
            // The sign puts the legs in opposition, each thigh swinging between -65 and 35
            // degrees.
            state.Turning(thigh, time => Rotations.Euler(-15 + sign * 50 * Wave(time, StrideSeconds), 0, 0));
            // The knee trails the thigh by a quarter of a cycle. Its angle stays between 2 and 78
            // degrees, so it never bends the wrong way.
            state.Turning(shin, time =>
                Rotations.Euler(40 + sign * 38 * Wave(time - StrideSeconds / 4, StrideSeconds), 0, 0));
        }
    }

    private static void Sit(AnimationState state, RiderSkeleton skeleton)
    {
        state.Turning(skeleton.Torso, _ => Quaternion.Identity);
        foreach (var (sign, upperArm, _, thigh, shin) in skeleton.Sides)
        {
            // A share of 0 is also where Idle rests its arms.
            state.Turning(upperArm, _ => Ragdoll.SeatedArm(sign, 0));
            state.Turning(thigh, _ => SeatedThigh);
            state.Turning(shin, _ => SeatedShin);
        }
    }

    /// <summary>How far an arm is up. The left one waves first and the right one joins in.</summary>
    private static float Raised(int sign, float time) => Gesture(time, start: sign < 0 ? 0.7f : 1.2f, WaveSeconds);

    private static float Glance(float time) => Gesture(time, start: 0, GlanceSeconds);

    /// <summary>Rises from 0 to 1, holds, and falls again.</summary>
    private static float Gesture(float time, float start, float seconds)
    {
        // Doubling the sine and capping it at 1 makes the rise and the fall a sixth of the time
        // each. A glance of 3.6 seconds is thus full from 0.6 to 3.0, and the result is 0 outside
        // the gesture.
        var share = (time - start) / seconds;
        return share is > 0 and < 1 ? Ease.InOut(MathF.Min(1, 2 * MathF.Sin(share * MathF.PI))) : 0;
    }

    private static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);

    private static void Turning(this AnimationState state, Transform bone, Func<float, Quaternion> rotationAt) =>
        state.Pose(bone, (target, time) => target.LocalRotation = rotationAt(time));
}
