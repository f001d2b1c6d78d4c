/*
 * Creates the upgrade manager and, beneath it, one object per upgrade that joins the figures from
 * the balance file to a menu button. The main menu has to be built first, because each button's
 * object must already carry its UIUpgrade.
 */
namespace HoldTight.Scenes.Managers;

/// <summary>The three upgrades, each bound to its button on the main menu.</summary>
internal static class UpgradesBuilder
{
    public static void Build(UIMainScreen menu)
    {
        var balance = Balance.Load();
        var manager = new SceneObject("Upgrades").Add<UpgradeManager>();
        Add(Upgrade.ElectricityId, menu.upgradeElectricityButton, Palette.Blue, prefix: "+", suffix: "%");
        Add(Upgrade.RidersId, menu.upgradeRidersButton, Palette.Green, prefix: "+", suffix: "");
        Add(Upgrade.PriceId, menu.upgradePriceButton, Palette.Purple, prefix: "+$", suffix: "");
        // Comes after the three calls above, so that the upgrades already exist under the
        // manager's object.
        manager.AutoFill();

        void Add(string id, Button button, Color color, string prefix, string suffix)
        {
            // The id is the key in the balance file, the object's name and the end of the text
            // key, so changing it means changing the file and the texts as well.
            var numbers = balance.Upgrades.GetValueOrDefault(id)
                ?? throw new ContentException("balance.json", $"the upgrade \"{id}\" is missing.");
            new SceneObject(id, manager.Owner).Add(new Upgrade
            {
                id = id,
                uiElement = button.Owner.Get<UIUpgrade>()!,
                displayName = "upgrade." + id,
                color = color,
                affectPrefix = prefix,
                affectSuffix = suffix,
                affectMultiplier = numbers.AffectMultiplier,
                maxLevel = numbers.MaxLevel,
                baseCost = numbers.BaseCost,
                costMultiplier = numbers.CostMultiplier,
                baseExpo = numbers.BaseExpo,
            });
        }
    }
}
