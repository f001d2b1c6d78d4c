namespace HoldTight.Device.JavaTypes;

/// <summary>The phone's locale, from a tag such as "pt-BR", "zh-Hans-CN" or "en".</summary>
internal sealed class JavaLocale(string tag)
{
    private readonly string[] parts = tag.Split('-', '_');

    public JavaLocale GetDefault() => this;

    public string GetLanguage() => parts[0];

    /// <summary>Empty when the tag names no country.</summary>
    public string GetCountry() => parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
}
