using HoldTight.Device.Adverts;
using HoldTight.Device.CrossPromotion;

namespace HoldTight.Device;

/// <summary>What the phone reads from content files.</summary>
public static class DeviceContent
{
    /// <summary>Every kind of record, for <see cref="Content.PrepareJson"/>.</summary>
    public static IEnumerable<Type> Records => [typeof(DeviceSettings), typeof(SampleCreative[]), typeof(HouseAdServer.Game[])];
}
