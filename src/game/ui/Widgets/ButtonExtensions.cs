namespace HoldTight.Game.UI;

internal static class ButtonExtensions
{
    /// <summary>Shows a button ready to be pressed, or takes it away.</summary>
    public static void Offer(this Button button, bool offered) => button.Owner.Active = button.Interactable = offered;

    /// <summary>Disables a button that may act only once; false when it has acted already.</summary>
    public static bool TakePress(this Button button)
    {
        var wasReady = button.Interactable;
        button.Interactable = false;
        return wasReady;
    }
}
