namespace HoldTight.Game.UI;

/// <summary>What a completed ride pays, by where the money comes from.</summary>
/// <param name="Survival">The share of the riders that came back, which scales the excitement money.</param>
public readonly record struct RideEarnings(double Coaster, double Riders, double Excitement, float Survival)
{
    public double Total => Coaster + Riders + Excitement;

    public static RideEarnings OfThisRide()
    {
        var survivors = Rollercoaster.instance.CountSurvivingPassengers();
        var survival = (float)survivors / GameBalance.GetNumberOfPassengers();
        var thrills = GameBalance.GetExcitementMoneyStage2() * UIFuelMeter.secondsAboveStage2
            + GameBalance.GetExcitementMoneyStage1() * UIFuelMeter.secondsAboveStage1
            + GameBalance.GetExcitementMoneyStage3() * UIFuelMeter.secondsAboveStage3
            + GameBalance.GetExcitementFromCameras() * RollercoasterTrackCamera.totalCameraSpeed;

        return new RideEarnings(
            GameBalance.GetBaseMoney(),
            GameBalance.GetMoneyPerPassenger() * survivors,
            Math.Round(thrills * survival, MidpointRounding.ToEven),
            survival);
    }
}
