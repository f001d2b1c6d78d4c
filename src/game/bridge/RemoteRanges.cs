using Tarnwell.VarazAririv;

namespace Code.QVSDKControllers;

/// <summary>
/// The range in which the user of each remote number works. A remote value outside it is refused and the user's
/// default taken, so that a slip in the remote configuration cannot stop the game or spoil a ride.
/// </summary>
internal static class RemoteRanges
{
    /// <summary>Degrees. The projection has no picture at 0 and none at 180 or beyond.</summary>
    private static readonly NumberRange FieldOfView = NumberRange.Between(0, 180);

    /// <summary>
    /// The exponent of an upgrade's cost. The power is worked out in single precision, and up to 4 it stays finite at
    /// every level that can be stored; beyond, a cost soon becomes infinite, and an upgrade that cannot be paid for is
    /// offered for a video.
    /// </summary>
    private static readonly NumberRange CostExponent = new(0, false, 4, true);

    /// <summary>
    /// The boost's acceleration. Above 1000 a single frame's boost carries the train past its speed limit, which holds
    /// only from the next frame, so the train leaps along the track; at 1e30 it leaves the track altogether.
    /// </summary>
    private static readonly NumberRange Boost = new(0, false, 1000, true);

    /// <summary>
    /// The base of a ride's fuel. Upgrades and the level multiply it in single precision, and a tank near the largest
    /// such number becomes infinite and leaves the gauge without a reading; a million is already a day of boosting.
    /// </summary>
    private static readonly NumberRange BaseFuel = new(0, false, 1e6, true);

    /// <summary>Divides the progress toward the next cart.</summary>
    private static readonly NumberRange RidesPerCart = NumberRange.AtLeast(1);

    private static readonly Dictionary<string, NumberRange> Ranges = new()
    {
        ["default_electricity"] = BaseFuel,
        ["power"] = Boost,
        ["force"] = NumberRange.AboveZero,
        ["upside_down_min_speed"] = NumberRange.AboveZero,
        ["power_cost_multiplier"] = CostExponent,
        ["riders_cost_multiplier"] = CostExponent,
        ["ticket_cost_multiplier"] = CostExponent,
        ["camera_fov"] = FieldOfView,

        ["rate_first_show"] = NumberRange.NotNegative,
        ["vip_frequency"] = NumberRange.NotNegative,
        ["cart_unlock_frequency"] = RidesPerCart,
        ["minimum_collect_multiplier_level"] = NumberRange.NotNegative,
        ["force_interactable_ad_level"] = NumberRange.NotNegative,
        ["rating_after_level"] = NumberRange.NotNegative,
        ["rating_click_later"] = NumberRange.NotNegative,
        ["minimum_interstitial_level"] = NumberRange.NotNegative,
        ["min_interstitial_interval_in_seconds"] = NumberRange.NotNegative,
        ["interstitial_frequency"] = NumberRange.NotNegative,
    };

    /// <summary>
    /// Any finite number for a key that is not listed. Some keys take every number on purpose: any minigame type but 0
    /// is the track, any interstitials mode but 0 is "either", a material index outside the list keeps the riders' own,
    /// and a negative rating filter lets every rating through.
    /// </summary>
    public static NumberRange Of(string key) => Ranges.GetValueOrDefault(key, NumberRange.AnyFinite);
}
