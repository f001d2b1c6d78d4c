namespace Tarnwell.VarazAririv.Vendors;

/// <summary>One advert seen, and what it earned.</summary>
/// <param name="Data">Everything the network says about it, under the network's own keys.</param>
public sealed record Impression(
    string Network,
    string Format,
    string UnitName,
    string Currency,
    double? Revenue,
    IReadOnlyDictionary<string, object?> Data);
