namespace HoldTight.Game.Flow;

/// <summary>Bought level by level on the main menu. Its effect grows linearly, its cost by a power law.</summary>
public class Upgrade : Component
{
    public const string ElectricityId = "electricity";
    public const string RidersId = "riders";
    public const string PriceId = "price";

    /// <summary>Each upgrade's level is stored under this and its id.</summary>
    internal const string StoredKeyPrefix = "upgrade.";

    public static Upgrade electricity = null!;
    public static Upgrade riders = null!;
    public static Upgrade price = null!;

    public UIUpgrade uiElement = null!;
    public string id = "";
    public string saveID = "";

    /// <summary>The text key of the button's title.</summary>
    public string displayName = "";

    public Color color = Color.White;
    public string affectPrefix = "+";
    public string affectSuffix = "%";

    /// <summary>The effect of one level.</summary>
    public float affectMultiplier = 100;

    /// <summary>The top level, from 1. Content gives every upgrade one; until then it is the largest that can be stored.</summary>
    public int maxLevel = int.MaxValue;

    public int baseCost = 100;
    public float costMultiplier = 100;
    public float baseExpo = 1.5f;
    public int level;
    public int rewardedVideoHeat;
    public Action? onUpgrade;

    public bool IsAffordable => GameManager.money.CanAfford(GetCost());

    private string StoredKey => StoredKeyPrefix + saveID;

    public virtual void Refresh()
    {
        LoadLevel();
        uiElement.Refresh();
    }

    /// <summary>Gains levels; false, and nothing changes, when that would pass the top level.</summary>
    public virtual bool AddProgress(int amount)
    {
        if ((long)level + amount > maxLevel)
            return false;

        SetLevel(level + amount);
        onUpgrade?.Invoke();
        GameEvents.BuyUpgrade(this);
        return true;
    }

    public virtual float GetAffect() =>
        Saturating.Of(affectMultiplier * level * (id == PriceId ? LevelManager.prestigeMultiplier : 1));

    public virtual double GetCost()
    {
        UpdateRemoteConfigValues();
        var nextLevel = level + 1L;
        return baseCost + Math.Ceiling((double)Saturating.Of(MathF.Pow(nextLevel, baseExpo))) + (double)costMultiplier * nextLevel;
    }

    public virtual string GetAffectString() => level == 0 ? "" : $"{affectPrefix}{GetAffect()}{affectSuffix}";

    public virtual void Save() => StoredSettings.SetInt(StoredKey, level);

    public void ResetUpgrade() => SetLevel(0);

    protected override void OnWake()
    {
        switch (id)
        {
            case ElectricityId:
                electricity = this;
                break;
            case RidersId:
                riders = this;
                break;
            case PriceId:
                price = this;
                break;
        }

        LoadLevel();
    }

    protected override void OnStart()
    {
        uiElement.Init(this);
        Refresh();
    }

    /// <summary>
    /// Read first as the game scene wakes, which is before the first save replaces the last good copy. A level past the
    /// top is held there, so that a top level lowered since never takes levels away.
    /// </summary>
    private void LoadLevel()
    {
        saveID = id;
        StoredSettings.HoldInt(StoredKey, maxLevel);
        level = StoredSettings.GetInt(StoredKey, 0, StoredRanges.IsCount);
    }

    private void SetLevel(int newLevel)
    {
        level = newLevel;
        Save();
        Refresh();
    }

    private void UpdateRemoteConfigValues() => baseExpo = id switch
    {
        ElectricityId => RemoteParameters.GetParameter("power_cost_multiplier", baseExpo),
        RidersId => RemoteParameters.GetParameter("riders_cost_multiplier", baseExpo),
        PriceId => RemoteParameters.GetParameter("ticket_cost_multiplier", baseExpo),
        _ => baseExpo,
    };
}
