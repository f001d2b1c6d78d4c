/*
 * Sets the shadow's colour from the button's state every frame, so other changes to it are
 * overwritten.
 */
namespace HoldTight.Game.UI;

/// <summary>Greys a shadow while its button is disabled.</summary>
public sealed class ButtonShadow : Component
{
    public Button button = null!;
    public Shadow shadow = null!;
    public Color disabledColour = new(0.4f, 0.4f, 0.4f);

    private Color originalColour;

    /// <summary>
    /// The enabled colour is whatever the shadow has at start.
    /// </summary>
    protected override void OnStart() => originalColour = shadow.Color;

    protected override void OnFrame() => shadow.Color = button.Interactable ? originalColour : disabledColour;
}
