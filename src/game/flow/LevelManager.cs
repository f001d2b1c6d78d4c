namespace HoldTight.Game.Flow;

/// <summary>Keeps the player's place among the coasters, and keeps exactly one level scene loaded.</summary>
public sealed class LevelManager : Component
{
    public sealed class Level
    {
        /// <summary>The path under which the scene loader knows the level's scene.</summary>
        public string scene = "";

        /// <summary>The price of this coaster when it is the next one.</summary>
        public double cost = 100;

        public double baseIncome = 50;

        /// <summary>The text key of its title.</summary>
        public string name = "";

        public float fuelMultiplier = 1;
        public Sprite? levelPreview;
    }

    /// <summary>
    /// The last prestige cycle. Income doubles with each, and 2^99 still leaves a float room for every income it
    /// multiplies: the fare's effect at its top level is below 10^33, a float's limit above 10^38.
    /// </summary>
    public const int MaxPrestige = 100;

    public static LevelManager instance = null!;
    public static bool isVIPLevel;

    public List<Level> levels = [];
    public double prestigeCost = 100000;
    public List<Level> vipLevels = [];

    private Action? callback;
    private string lastLoadedScene = "";
    private string? wantedScene;

    /// <summary>The coaster's number within the current prestige cycle, from 1.</summary>
    public static int level
    {
        get => Within(instance?.levels, StoredSettings.GetInt("level", 1, IsNumber), "level");
        set => StoredSettings.SetInt("level", value);
    }

    /// <summary>The prestige cycle, from 1. It stays on <see cref="MaxPrestige"/>.</summary>
    public static int prestige
    {
        get
        {
            StoredSettings.HoldInt("prestige", MaxPrestige);
            return StoredSettings.GetInt("prestige", 1, IsPrestige);
        }
        set
        {
            if (IsPrestige(value))
                StoredSettings.SetInt("prestige", value);
            else
                EngineLog.Warning($"The prestige cycle stays {prestige}: there is no cycle {value}, only 1 to {MaxPrestige}.");
        }
    }

    /// <summary>Whether the prestige step leads anywhere.</summary>
    public static bool canPrestige => prestige < MaxPrestige;

    /// <summary>The number of the next bonus level, from 1. It stays on the last one.</summary>
    public static int vipLevel
    {
        get => Within(instance?.vipLevels, StoredSettings.GetInt("vipLevel", 1, IsNumber), "vipLevel");
        set
        {
            if (value <= instance.vipLevels.Count)
                StoredSettings.SetInt("vipLevel", value);
        }
    }

    /// <summary>The <see cref="trueLevel"/> of the last ordinary ride that was started.</summary>
    public static int highestLevelAttempted
    {
        get => StoredSettings.GetInt("Highest_Level_Attempted", 0);
        set => StoredSettings.SetInt("Highest_Level_Attempted", value);
    }

    /// <summary>The level counted across prestige cycles.</summary>
    public static int trueLevel => Saturating.Of(level + (long)instance.levels.Count * (prestige - 1));

    public static Level currentLevel =>
        isVIPLevel ? Numbered(instance.vipLevels, vipLevel) : Numbered(instance.levels, level);

    public static Level nextLevel => Numbered(instance.levels, level + 1);

    public static bool nextLevelExists => level < instance.levels.Count;

    /// <summary>Doubles with each cycle, up to the largest finite value.</summary>
    public static float prestigeMultiplier => Saturating.Of(MathF.Pow(2, prestige - 1));

    public static float nextPrestigeMultiplier => Saturating.Of(MathF.Pow(2, prestige));

    public static double nextPrestigeCost => Saturating.Of(instance.prestigeCost * prestige);

    public bool IsLoading => wantedScene != null;

    public void LoadCurrentLevel(Action? callback) => Load(isBonus: false, callback);

    public void LoadVIPLevel(Action? callback) => Load(isBonus: true, callback);

    protected override void OnWake() => instance = this;

    /// <summary>Levels, bonus levels and prestige cycles are all counted from 1.</summary>
    internal static bool IsNumber(int stored) => stored >= 1;

    /// <summary>Earlier builds had no last prestige cycle, so a cycle past it is held there rather than lost.</summary>
    internal static bool IsPrestige(int stored) => stored is >= 1 and <= MaxPrestige;

    /// <summary>
    /// Nothing leads past the last coaster, nor past the last bonus level, so a stored number beyond it is held there
    /// once the levels are known.
    /// </summary>
    private static int Within(List<Level>? list, int stored, string key)
    {
        if (list is not { Count: > 0 } || stored <= list.Count)
            return stored;

        StoredSettings.HoldInt(key, list.Count);
        return list.Count;
    }

    private static Level Numbered(List<Level> list, int number) => list[(number - 1) % list.Count];

    private static Wait Completion(Task task) => Wait.Until(() => task.IsCompleted);

    /// <summary>
    /// A load asked for during another takes its place: its scene and its callback are the ones that count.
    /// </summary>
    private void Load(bool isBonus, Action? onLoaded)
    {
        var wasLoading = IsLoading;
        isVIPLevel = isBonus;
        callback = onLoaded;
        wantedScene = currentLevel.scene;
        if (!wasLoading)
            StartRoutine(SwapScenes());
    }

    private IEnumerator<Wait> SwapScenes()
    {
        do
        {
            if (lastLoadedScene != "")
                yield return Completion(SceneLoader.UnloadAsync(lastLoadedScene));

            var scene = wantedScene!;
            yield return Completion(SceneLoader.LoadAsync(scene));
            lastLoadedScene = scene;
        }
        while (lastLoadedScene != wantedScene);

        wantedScene = null;
        Callbacks.RunOnce(ref callback);
    }
}
