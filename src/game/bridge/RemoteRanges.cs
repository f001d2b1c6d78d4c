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

    /// <summary>Divides the progress toward the next cart.</summary>
    private static readonly NumberRange RidesPerCart = NumberRange.AtLeast(1);

    /// <summary>The values of the minigame's type: the gauge and the track.</summary>
    private static readonly NumberRange MinigameType = NumberRange.From(0, 1);

    /// <summary>0 asks for both the interval and the frequency, 1 for either.</summary>
    private static readonly NumberRange InterstitialsMode = NumberRange.From(0, 1);

    private static readonly Dictionary<string, NumberRange> Ranges = new()
    {
        ["default_electricity"] = NumberRange.AboveZero,
        ["power"] = NumberRange.AboveZero,
        ["force"] = NumberRange.AboveZero,
        ["upside_down_min_speed"] = NumberRange.AboveZero,
        ["power_cost_multiplier"] = NumberRange.AboveZero,
        ["riders_cost_multiplier"] = NumberRange.AboveZero,
        ["ticket_cost_multiplier"] = NumberRange.AboveZero,
        ["camera_fov"] = FieldOfView,

        ["rate_first_show"] = NumberRange.NotNegative,
        ["vip_frequency"] = NumberRange.NotNegative,
        ["passenger_material"] = NumberRange.NotNegative,
        ["cart_unlock_frequency"] = RidesPerCart,
        ["collect_minigame_type"] = MinigameType,
        ["minimum_collect_multiplier_level"] = NumberRange.NotNegative,
        ["force_interactable_ad_level"] = NumberRange.NotNegative,
        ["rating_after_level"] = NumberRange.NotNegative,
        ["rating_filter_value"] = NumberRange.NotNegative,
        ["rating_click_later"] = NumberRange.NotNegative,
        ["minimum_interstitial_level"] = NumberRange.NotNegative,
        ["interstitials_mode"] = InterstitialsMode,
        ["min_interstitial_interval_in_seconds"] = NumberRange.NotNegative,
        ["interstitial_frequency"] = NumberRange.NotNegative,
    };

    /// <summary>Any finite number for a key that is not listed.</summary>
    public static NumberRange Of(string key) => Ranges.GetValueOrDefault(key, NumberRange.AnyFinite);
}
