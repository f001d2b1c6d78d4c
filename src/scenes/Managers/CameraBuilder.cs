using HoldTight.Engine.Physics;
using HoldTight.Scenes.Levels;

namespace HoldTight.Scenes.Managers;

internal static class CameraBuilder
{
    public static RollercoasterCamera Build()
    {
        var rig = new SceneObject("Camera");
        rig.Add<StepSmoothing>();
        return rig.Add(new RollercoasterCamera
        {
            camera = rig.Add(new Camera
            {
                FieldOfView = CameraFraming.FieldOfView,
                LayerMask = ~(1 << CartShopManager.PreviewLayer),
            }),
            platformOffsets = CameraFraming.PlatformOffsets,
        });
    }
}
