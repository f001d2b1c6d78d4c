namespace HoldTight.Scenes.Levels;

/// <summary>content/levels.json: the coasters in the order they are bought, with their prices and pay.</summary>
public sealed class LevelCatalogue
{
    private const string Path = "levels.json";

    public required double PrestigeCost { get; init; }
    public required Entry[] Coasters { get; init; }
    public required Entry[] BonusTracks { get; init; }

    public static LevelCatalogue Read() =>
        Content.ReadJson<LevelCatalogue>(Path) is { Coasters: [_, ..], BonusTracks: [_, ..] } read
            ? read
            : throw new ContentException(Path, "it needs at least one coaster and one bonus track.");

    /// <summary>Registers every level's scene and fills the manager's lists.</summary>
    public static void Bind(LevelManager manager)
    {
        LevelCatalogue catalogue = Read();
        manager.prestigeCost = catalogue.PrestigeCost;
        manager.levels = [.. catalogue.Coasters.Select(Register)];
        manager.vipLevels = [.. catalogue.BonusTracks.Select(Register)];
    }

    private static LevelManager.Level Register(Entry entry)
    {
        var file = CoasterFile.Read(entry.File);
        string scene = $"Levels/{entry.File}";

        // A level reloads after every ride, so its geometry is built once and each load is a copy that shares it.
        var template = new Lazy<SceneObject>(() => Template.Build(() => LevelScene.Build(entry.File, file)));
        SceneLoader.Register(scene, () => template.Value.Clone());

        return new LevelManager.Level
        {
            scene = scene,
            name = entry.Name,
            cost = entry.Cost,
            baseIncome = entry.BaseIncome,
            fuelMultiplier = entry.FuelMultiplier,
            levelPreview = CoasterPreview.Of(file),
        };
    }

    public sealed class Entry
    {
        /// <summary>The name of its file in content/coasters.</summary>
        public required string File { get; init; }

        /// <summary>The text key of its title.</summary>
        public required string Name { get; init; }

        public double Cost { get; init; }
        public double BaseIncome { get; init; }
        public float FuelMultiplier { get; init; } = 1;
    }
}
