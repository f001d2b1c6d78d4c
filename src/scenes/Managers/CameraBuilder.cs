using HoldTight.Engine.Physics;
using HoldTight.Scenes.Levels;

namespace HoldTight.Scenes.Managers;

internal static class CameraBuilder
{
    /// <summary>Per second. Any lazier, and a rider thrown at full speed slips out of the narrow view.</summary>
    private const float TurnRate = 12;

    public static RollercoasterCamera Build()
    {
        var rig = new SceneObject("Camera");
        rig.Add<StepSmoothing>();
        var lens = new SceneObject("Lens", rig);
        lens.Transform.LocalEulerAngles = new Vector3(-CameraFraming.Tilt, 0, 0);
        return rig.Add(new RollercoasterCamera
        {
            rotationSpeed = TurnRate,
            camera = lens.Add(new Camera
            {
                FieldOfView = CameraFraming.FieldOfView,
                LayerMask = ~(1 << CartShopManager.PreviewLayer),
            }),
            platformOffsets = CameraFraming.PlatformOffsets,
        });
    }
}
