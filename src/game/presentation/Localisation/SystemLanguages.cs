/*
 * Turns the device's locale into the language whose texts are chosen, by lowering its case,
 * splitting it at hyphens and underscores, and matching the leading parts.
 */
namespace HoldTight.Game.Presentation;

/// <summary>
/// The first matching arm wins, so Traditional Chinese must stay above the general "zh" arm:
/// "zh-Hant-HK" splits into "zh", "hant", "hk" and is Traditional, while "zh-Hans-HK" and plain
/// "zh" fall through to Simplified. An empty or unlisted locale gives Unknown, which has no table,
/// so English is used.
/// </summary>
public static class SystemLanguages
{
    /// <summary>The language of a locale such as "de-AT" or "zh-Hant-HK".</summary>
    public static SystemLanguage OfLocale(string locale) => locale.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["da", ..] => SystemLanguage.Danish,
        ["de", ..] => SystemLanguage.German,
        ["en", ..] => SystemLanguage.English,
        ["es", ..] => SystemLanguage.Spanish,
        ["eu", ..] => SystemLanguage.Basque,
        ["fi", ..] => SystemLanguage.Finnish,
        ["fr", ..] => SystemLanguage.French,
        ["id", ..] => SystemLanguage.Indonesian,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["nb" or "nn" or "no", ..] => SystemLanguage.Norwegian,
        ["nl", ..] => SystemLanguage.Dutch,
        ["pl", ..] => SystemLanguage.Polish,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["sv", ..] => SystemLanguage.Swedish,
        ["th", ..] => SystemLanguage.Thai,
        ["tr", ..] => SystemLanguage.Turkish,
        ["uk", ..] => SystemLanguage.Ukrainian,
        ["vi", ..] => SystemLanguage.Vietnamese,
        _ => SystemLanguage.Unknown,
    };
}
