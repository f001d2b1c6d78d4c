/*
 * Sets a photo spot on one frame of the track: a trigger box across the rails, a camera on a bent
 * arm, and a flash. All of it hangs from an object with the frame's pose, so it tilts with the
 * track and offsets are measured from the rails. Build picks the side, Draw makes the arm and
 * camera, and the flash goes to the RollercoasterTrackCamera.
 */
using Drovik;
using HoldTight.Engine.Physics;
using HoldTight.Scenes.Effects;
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

/// <summary>A photo camera on an arm from the spine, on the side of the track away from the player.</summary>
internal static class TracksideCamera
{
    private const float Reach = 2.1f;
    private const float Height = 1.9f;

    public static void Build(SceneObject level, DVK_CurveTools.Point frame)
    {
        var spot = new SceneObject("Photo spot", level);
        spot.Transform.SetPose(frame.position, frame.rotation);
        spot.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0.6f, 0), Size = new(2, 2, 1.5f) });

        // The sign flips the arm, the aim and the flash together. A tie counts as the right.
        int side = Vector3.Dot(frame.right, CameraFraming.Direction) < 0 ? -1 : 1;
        var mount = new Vector3(side * Reach, Height, 0);
        SceneObject handle = spot.AddPainted("Handle", Sketch.Draw(s => Draw(s, mount, yaw: side * 65)));
        SceneObject flash = CameraFlash.Build(handle);
        flash.Transform.LocalPosition = mount + new Vector3(-side * 0.6f, 0.7f, 0);
        spot.Add(new RollercoasterTrackCamera { flashParticles = flash });
    }

    private static void Draw(Sketch s, Vector3 mount, float yaw)
    {
        // Straight out from the spine and level with it, so the arm passes below the rails before
        // it rises.
        Vector3 elbow = mount with { Y = -TrackGeometry.SpineDepth };
        s.Rod(White, elbow with { X = 0 }, elbow, 0.1f);
        s.Ball(Yellow, elbow, 0.2f);
        s.Rod(White, elbow, mount, 0.1f);

        // The lens is on the -Z side, so this aims it inward, down and back against the ride.
        using var aimed = s.At(mount, yaw, pitch: -15);
        s.Block(Ink, default, new(1.3f, 0.85f, 0.6f));
        s.Block(Stone, new(0, 0.62f, 0), new(1.34f, 0.26f, 0.64f));
        s.Block(White, new(0.3f, 0.88f, 0), new(0.5f, 0.28f, 0.4f));
        s.Post(Red, new(-0.4f, 0.88f, 0), 0.12f, 0.12f);
        using var lens = s.At(new(0, 0.4f, -0.3f), pitch: -90);
        s.Banded([Slate, White, Water], default, 8, new(0.36f, 0), new(0.4f, 0.35f), new(0.28f, 0.35f), new(0, 0.4f));
    }
}
