/*
 * Shows the level's name while the ride camera trails a bare follower object along the track. Show
 * saves the camera's settings, aims it at the follower and starts FollowTrack, which moves the
 * follower frame by frame. At the end Land restores the camera and hides the screen, and the main
 * menu follows as the hide callback. PlaceFollower has to come first, because it sets the curve
 * and the follower that the rest uses.
 */
using Drovik;

namespace HoldTight.Game.UI;

/// <summary>Flies the camera once along a new track, under its name.</summary>
public sealed class UINewLevelScreen : UIBaseScreen, ILocalisedTextWriter
{
    /// <summary>Track units per second.</summary>
    private const float FlightSpeed = 30;

    private const float FlightSmoothness = 0.05f;

    public static UINewLevelScreen instance = null!;

    public Label title = null!;

    private DVK_CurveTools curve = null!;
    private SceneObject follower = null!;

    public override void Show()
    {
        base.Show();
        UIMainScreen.instance.HideInstant();
        WriteTexts();
        PlaceFollower(Rollercoaster.instance.track);

        var camera = RollercoasterCamera.instance;
        // Read before the calls below change the camera, and held by Land until the flight is
        // over.
        var (target, smoothness) = (camera.target, camera.smoothness);

        // The ride framing aims at the front cart, so the follower has to take over after it.
        camera.ZoomOutOfPlatform();
        camera.SetTarget(follower.Transform);
        camera.Snap();
        camera.smoothness = FlightSmoothness;
        StartRoutine(FollowTrack(Land, FlightSpeed));

        void Land()
        {
            (camera.target, camera.smoothness) = (target, smoothness);
            // The saved target is back by now, so the camera no longer aims at the follower when
            // it is destroyed.
            camera.FocusOnPlatform();
            follower.Destroy();
            Hide(GameEvents.GameShowMainMenu);
        }
    }

    public void WriteTexts()
    {
        if (isVisible)
            title.Text = LocalisationManager.LocaliseText(LevelManager.currentLevel.name);
    }

    public IEnumerator<Wait> FollowTrack(Action callback, float speed)
    {
        // At 30 units per second a frame of 0.02 seconds moves 0.6 units, and a track of 300 units
        // takes about 10 seconds. A length of zero goes straight to the callback.
        for (var distance = 0f; distance < curve.totalLength;)
        {
            distance += speed * Clock.Delta;
            follower.Transform.Position = curve.GetPointSimple(distance);
            yield return Wait.EndOfFrame;
        }

        callback();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    private void PlaceFollower(RollercoasterAnimator train)
    {
        curve = train.path;
        follower = new SceneObject("follower");
        // Set once from the first cart, so the train needs at least one wagon. FollowTrack changes
        // only the position.
        follower.Transform.Rotation = train.wagons[0].cart.Transform.Rotation;
        follower.Transform.Position = curve.GetPointSimple(0);
    }
}
