/*
 * Slides a drawer open or shut and turns the gear icon in step with it. Each click flips the
 * target state and replaces the running slide with a new one.
 */
namespace HoldTight.Game.UI;

/// <summary>The drawer of switches that slides out under the gear.</summary>
public sealed class UISettingsController : Component
{
    private const float MoveSeconds = 0.4f;
    private const float OpenIconDegrees = -90;

    public RectTransform settingsIcon = null!;
    public RectTransform drawerTransform = null!;

    private bool settingsOpen;

    public static float DrawerHeight() => 244;

    public void OnSettingsClicked()
    {
        settingsOpen = !settingsOpen;
        // Two slides left running would both write the size and pull it opposite ways.
        StopAllRoutines();
        StartRoutine(settingsOpen ? OpenDrawer(MoveSeconds) : CloseDrawer(MoveSeconds));
    }

    public IEnumerator<Wait> OpenDrawer(float time) => MoveDrawer(0, DrawerHeight(), time);

    public IEnumerator<Wait> CloseDrawer(float time) => MoveDrawer(drawerTransform.SizeDelta.Y, 0, time);

    /// <summary>The time is that of a whole opening, whatever the distance.</summary>
    private IEnumerator<Wait> MoveDrawer(float height, float target, float time)
    {
        while (height != target)
        {
            // Speed is full height over time: 244 / 0.4 = 610 units a second, so closing from 122
            // takes 0.2 seconds.
            height = Maths.MoveTowards(height, target, DrawerHeight() / time * Clock.Delta);
            drawerTransform.SizeDelta = new Vector2(0, height);
            settingsIcon.LocalRotation = Rotations.Euler(0, 0, OpenIconDegrees * height / DrawerHeight());
            yield return Wait.NextFrame;
        }
    }
}
