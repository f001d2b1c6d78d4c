using HoldTight.Scenes.Levels;
using HoldTight.Scenes.Managers;
using HoldTight.Scenes.Train;
using static HoldTight.Game.Ride.RollercoasterCart;

namespace HoldTight.Scenes;

/// <summary>What the scenes read from content files.</summary>
public static class SceneContent
{
    /// <summary>Every kind of record, for <see cref="Content.PrepareJson"/>.</summary>
    public static IEnumerable<Type> Records =>
    [
        typeof(Balance), typeof(LocalisationBuilder.OnlineSheet), typeof(LevelCatalogue), typeof(CoasterFile),
        typeof(List<ColorManager.Scheme>), typeof(Dictionary<CartType, CartsBuilder.Price>),
        typeof(List<CalendarBuilder.Day>), typeof(RiderLook[]),
    ];
}
