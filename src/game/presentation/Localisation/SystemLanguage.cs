namespace HoldTight.Game.Presentation;

/// <summary>The languages that a device can report. Stored tables carry these numbers.</summary>
public enum SystemLanguage
{
    Basque = 2,
    Chinese = 6,
    Danish = 8,
    Dutch = 9,
    English = 10,
    Finnish = 13,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Norwegian = 26,
    Polish = 27,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Swedish = 35,
    Thai = 36,
    Turkish = 37,
    Ukrainian = 38,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
