namespace HoldTight.Game.Flow;

/// <summary>The end of a bonus level: the flight, the landing, and the pan that counts the riders.</summary>
internal static class BonusLanding
{
    private const float SettleSeconds = 5;
    private const float PauseBeforeCountSeconds = 1;
    private const float CountSeconds = 3;

    public static void FollowFlight()
    {
        UIHUDScreen.instance.Hide();
        UIFuelMeter.unlimitedFuel = false;
        RollercoasterCamera.instance.ZoomOut();
        RollercoasterCamera.instance.SetTarget(Rollercoaster.instance.track.wagons[0].cart.passengers[0].head);
        DetectLanding.onLanded = () => CInvoker.InvokeDelayed(ShowLandedRiders, SettleSeconds);
    }

    private static void ShowLandedRiders()
    {
        UIBonusLevelScreen.instance.Show();
        var (first, last) = Rollercoaster.instance.FindFrontBackPassengerPositions();
        RollercoasterCamera.instance.SetTarget(first);
        CInvoker.InvokeDelayed(() => CountRiders(first, last), PauseBeforeCountSeconds);
    }

    /// <summary>Pans over the riders as they lie when the count starts, which may not be where they first landed.</summary>
    private static void CountRiders(Transform first, Transform last)
    {
        var camera = RollercoasterCamera.instance;
        camera.SmoothPanBackwards(camera.Transform.Position.Z + (last.Position.Z - first.Position.Z), CountSeconds);
        Rollercoaster.instance.CountBonusMonies(CountSeconds);
        CInvoker.InvokeDelayed(UIBonusLevelScreen.instance.ShowCollect, CountSeconds);
    }
}
