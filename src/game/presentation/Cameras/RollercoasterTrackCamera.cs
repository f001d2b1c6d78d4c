using HoldTight.Engine.Physics;

namespace HoldTight.Game.Presentation;

/// <summary>A photo camera beside the track. The faster the train passes it, the more the ride earns.</summary>
public sealed class RollercoasterTrackCamera : Component, ITriggerListener
{
    /// <summary>The sum of the train's speeds at this level's flashes.</summary>
    public static float totalCameraSpeed;

    public SceneObject flashParticles = null!;
    public Camera? camera;
    public Transform? snapshotTransform;

    /// <summary>A camera that holds a picture does not flash.</summary>
    public FXSnapshot? snapshot;

    public static Texture RTImage(Camera camera) => camera.Capture();

    public void RefreshCameras() => Transform.Find("Handle")?.Owner.Active = GameManager.instance.camerasActive;

    public void OnTriggerEnter(Collider other)
    {
        if (GameManager.instance.camerasActive && RollercoasterCart.IsFront(other.Owner)
            && snapshot is null && GameEvents.state == GameEvents.GameState.PLAYING)
        {
            Flash();
        }
    }

    protected override void OnWake()
    {
        // The reset outlives the camera, for levels that have none; one subscription serves them all.
        GameEvents.onGameFinishLoading -= ResetTotal;
        GameEvents.onGameFinishLoading += ResetTotal;
        RefreshCameras();
        GameEvents.onRefreshCameras += RefreshCameras;
    }

    protected override void OnDestroy() => GameEvents.onRefreshCameras -= RefreshCameras;

    private static void ResetTotal() => totalCameraSpeed = 0;

    private void Flash()
    {
        flashParticles.Active = false;
        flashParticles.Active = true;
        totalCameraSpeed += Rollercoaster.instance.track.currentSpeed;
        RiderWave.Run((head, lift) => FXManager.MakFloatingEmoji(2 * lift, head, 1));
    }
}
