/*
 * Flips a stored setting and pushes it to the haptics engine and the icon. Apply runs at start and
 * after each toggle, so both follow the stored value.
 */
namespace HoldTight.Game.UI;

/// <summary>The haptics switch.</summary>
public sealed class UIHapticsButton : Component
{
    public Image icon = null!;
    public Sprite hapticsOnIcon = null!;
    public Sprite hapticsOffIcon = null!;

    /// <summary>
    /// True until a choice has been stored.
    /// </summary>
    public static bool hapticsOn
    {
        get => StoredFlag.Get("haptics_enabled", fallback: true);
        private set => StoredFlag.Set("haptics_enabled", value);
    }

    public void ToggleHaptics()
    {
        hapticsOn = !hapticsOn;
        Apply();
    }

    protected override void OnStart() => Apply();

    private void Apply()
    {
        Haptics.Enabled = hapticsOn;
        icon.Sprite = hapticsOn ? hapticsOnIcon : hapticsOffIcon;
    }
}
