namespace HoldTight.Game.Ride;

/// <summary>Moves a screen element clear of the camera hole in one family of phones.</summary>
public sealed class DeviceOffset : Component
{
    private const string ModelFamily = "SM-G97";

    private static readonly Vector2 Clearance = new(0, -70);

    protected override void OnStart()
    {
        if (EngineHost.Device.Model.Contains(ModelFamily))
            ((RectTransform)Transform).AnchoredPosition += Clearance;
    }
}
