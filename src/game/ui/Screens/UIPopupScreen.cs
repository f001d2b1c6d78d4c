/*
 * Puts a message on the one shared popup. The static methods fill in the text, refresh it and show
 * the instance, so OnWake must have run before either is called.
 */
namespace HoldTight.Game.UI;

/// <summary>A one-line message.</summary>
public sealed class UIPopupScreen : UIBaseScreen
{
    public static UIPopupScreen instance = null!;

    public UILocalisedText localisedText = null!;

    public static void ShowPopup(string localisationKey)
    {
        instance.localisedText.localisationKey = localisationKey;
        instance.localisedText.Refresh();
        instance.Show();
    }

    /// <summary>The prefix and suffix stay for later messages.</summary>
    public static void ShowPopup(string prefix, string localisationKey, string suffix)
    {
        // Set before the call below, which does the refresh that brings them into the text.
        instance.localisedText.prefix = prefix;
        instance.localisedText.append = suffix;
        ShowPopup(localisationKey);
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }
}
