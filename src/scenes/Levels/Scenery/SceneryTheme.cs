namespace HoldTight.Scenes.Levels;

/// <summary>The look of one coaster's park. Props are named as in <see cref="PropCatalogue"/>.</summary>
public sealed class SceneryTheme
{
    /// <summary>Sand, snow or moon dust in place of the colour scheme's lawn.</summary>
    public Color? Ground { get; init; }

    /// <summary>The ground under the track, and in patches round it.</summary>
    public required Color Patch { get; init; }

    public int Patches { get; init; }

    /// <summary>The station's stripes.</summary>
    public required Color Trim { get; init; }

    /// <summary>The far hills.</summary>
    public required Color Horizon { get; init; }

    /// <summary>Big props, spread along the ride as its backdrop. The first is seen from the station.</summary>
    public string[] Landmarks { get; init; } = [];

    /// <summary>The prop that fills the distance, larger than life.</summary>
    public required string Forest { get; init; }

    /// <summary>How many of each small prop are scattered round the track.</summary>
    public Dictionary<string, int> Props { get; init; } = [];
}
