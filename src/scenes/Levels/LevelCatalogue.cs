namespace HoldTight.Scenes.Levels;

/// <summary>content/levels.json: the coasters in the order they are bought, with their prices and pay.</summary>
public sealed class LevelCatalogue
{
    private const string Path = "levels.json";

    public required double PrestigeCost { get; init; }
    public required Entry[] Coasters { get; init; }
    public required Entry[] BonusTracks { get; init; }

    public static LevelCatalogue Read()
    {
        var read = Content.ReadJson<LevelCatalogue>(Path);
        if (read is not { Coasters: [_, ..], BonusTracks: [_, ..] })
            throw new ContentException(Path, "it needs at least one coaster and one bonus track.");

        return read.FindFault() is { } fault ? throw new ContentException(Path, fault) : read;
    }

    /// <summary>A price below 0 would pay the player for buying, and a tank of 0 or less fails every ride at once.</summary>
    private string? FindFault() => Figures.First(
    [
        Figures.AboveZero("prestigeCost", PrestigeCost),
        .. Coasters.Select((entry, i) => entry.FindFault($"coasters[{i}]")),
        .. BonusTracks.Select((entry, i) => entry.FindFault($"bonusTracks[{i}]")),
    ]);

    /// <summary>
    /// Registers every level's scene and fills the manager's lists. The coaster that the game opens on is built on a
    /// worker meanwhile, so that it is ready, or nearly, by the time it is loaded.
    /// </summary>
    public static void Bind(LevelManager manager)
    {
        LevelCatalogue catalogue = Read();
        int opening = (LevelManager.level - 1) % catalogue.Coasters.Length;
        manager.prestigeCost = catalogue.PrestigeCost;
        manager.levels = [.. catalogue.Coasters.Select((entry, i) => Register(entry, buildsAhead: i == opening))];
        manager.vipLevels = [.. catalogue.BonusTracks.Select(entry => Register(entry, buildsAhead: false))];
    }

    private static LevelManager.Level Register(Entry entry, bool buildsAhead)
    {
        var file = CoasterFile.Read(entry.File);
        string scene = $"Levels/{entry.File}";

        // A level reloads after every ride, so its geometry is built once and each load is a copy that shares it.
        var template = new Lazy<SceneObject>(() => Template.Build(() => LevelScene.Build(entry.File, file)));
        SceneLoader.Register(scene, () => template.Value.Clone());
        if (buildsAhead)
            BuildAhead(template);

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

    private static void BuildAhead(Lazy<SceneObject> template) => Task.Run(() =>
    {
        try
        {
            _ = template.Value;
        }
        catch (Exception)
        {
            // The lazy value keeps the fault, and the level's load meets it again and reports it.
        }
    });

    public sealed class Entry
    {
        /// <summary>The name of its file in content/coasters.</summary>
        public required string File { get; init; }

        /// <summary>The text key of its title.</summary>
        public required string Name { get; init; }

        public double Cost { get; init; }
        public double BaseIncome { get; init; }
        public float FuelMultiplier { get; init; } = 1;

        internal string? FindFault(string path) => Figures.First(
        [
            Figures.NotBelowZero($"{path}.cost", Cost),
            Figures.NotBelowZero($"{path}.baseIncome", BaseIncome),
            Figures.AboveZero($"{path}.fuelMultiplier", FuelMultiplier),
        ]);
    }
}
