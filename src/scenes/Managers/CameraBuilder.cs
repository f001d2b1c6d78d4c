using HoldTight.Engine.Physics;

namespace HoldTight.Scenes.Managers;

internal static class CameraBuilder
{
    public static RollercoasterCamera Build()
    {
        var rig = new SceneObject("Camera");
        rig.Add<StepSmoothing>();
        return rig.Add(new RollercoasterCamera
        {
            camera = rig.Add(new Camera { LayerMask = ~(1 << CartShopManager.PreviewLayer) }),
        });
    }
}
