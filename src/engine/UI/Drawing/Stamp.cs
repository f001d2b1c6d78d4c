namespace HoldTight.Engine.UI;

/// <summary>
/// A rasterised picture and the rectangle it covers, clear margin included, in its source's units, y down.
/// </summary>
internal readonly record struct Stamp(AtlasRegion Region, Vector2 Min, Vector2 Max);
