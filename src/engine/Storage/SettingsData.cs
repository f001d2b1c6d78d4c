using System.Text.Json.Serialization;

namespace HoldTight.Engine;

/// <summary>The contents of the settings file.</summary>
internal sealed record SettingsData(
    Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    public static SettingsData Empty() => new([], [], []);

    public SettingsData Snapshot() => new(new(Ints), new(Floats), new(Strings));
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(SettingsData))]
internal sealed partial class SettingsJson : JsonSerializerContext;
