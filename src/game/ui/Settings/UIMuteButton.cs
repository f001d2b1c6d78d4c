/*
 * Keeps the sound choice in storage and passes it to SoundManager and the icon, at start and after
 * each press.
 */
namespace HoldTight.Game.UI;

/// <summary>The sound switch.</summary>
public sealed class UIMuteButton : Component
{
    public Image icon = null!;
    public Sprite soundOnIcon = null!;
    public Sprite soundOffIcon = null!;

    /// <summary>
    /// Static, so it can be read without a button; true until a choice is stored.
    /// </summary>
    public static bool soundOn
    {
        get => StoredFlag.Get("sound_enabled", fallback: true);
        private set => StoredFlag.Set("sound_enabled", value);
    }

    public void ToggleSound()
    {
        soundOn = !soundOn;
        Apply();
    }

    protected override void OnStart() => Apply();

    private void Apply()
    {
        SoundManager.ToggleSound(soundOn);
        icon.Sprite = soundOn ? soundOnIcon : soundOffIcon;
    }
}
