using System.Globalization;

namespace Tarnwell.VarazAririv;

/// <summary>Decides whose turn a full-screen advert is: the mediation provider's or cross-promotion's.</summary>
/// <param name="intervalKey">
/// The SDK parameter that sets the interval. Negative: never cross-promotion. 0: only when the provider has nothing.
/// N: also every Nth show.
/// </param>
internal sealed class SourceRotation(string intervalKey)
{
    private const int Never = -1;

    private int interval = Never;

    /// <summary>Provider adverts shown since the last cross-promotion one.</summary>
    private int normalAdsCounter;

    public bool AllowsCrossPromo => interval >= 0;
    public bool HasCrossPromoTurns => interval > 0;

    public void ReadInterval()
    {
        if (QVSDK.GetParameter(intervalKey) is { Length: > 0 } text)
            interval = int.TryParse(text, CultureInfo.InvariantCulture, out var parsed) ? parsed : Never;
    }

    /// <summary>Tries the sources in the order of the turn; false when neither showed an advert.</summary>
    public bool Show(Func<bool> tryProvider, Func<bool> tryCrossPromo)
    {
        var crossPromoFirst = HasCrossPromoTurns && normalAdsCounter + 1 >= interval;
        return (crossPromoFirst && ShowCrossPromo(tryCrossPromo))
            || ShowProvider(tryProvider)
            || (AllowsCrossPromo && ShowCrossPromo(tryCrossPromo));
    }

    private bool ShowProvider(Func<bool> tryShow)
    {
        if (!tryShow())
            return false;

        normalAdsCounter++;
        return true;
    }

    private bool ShowCrossPromo(Func<bool> tryShow)
    {
        if (!tryShow())
            return false;

        normalAdsCounter = 0;
        return true;
    }
}
