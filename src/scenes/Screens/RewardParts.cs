namespace HoldTight.Scenes.Screens;

/// <summary>What the screens that pay money or offer a video have in common.</summary>
internal static class RewardParts
{
    /// <summary>How far a ribbon's middle lies above its panel's top edge.</summary>
    public const float RibbonLift = 24;

    /// <summary>Coins fly by canvas units a frame; a smaller stage keeps their swoop on the screen.</summary>
    private const float ShowerScale = 0.6f;

    private const float RibbonOverhang = 70;
    private const float RibbonAspect = 860 / 190f;

    extension(Component parent)
    {
        /// <summary>The hidden coin that a shower is copied from, at the point where it starts.</summary>
        public SceneObject AddCoinTemplate(float y)
        {
            var stage = parent.AddRect("Coin Shower").At(0, y).Sized(0);
            stage.LocalScale = new Vector3(ShowerScale);
            return stage.AddIcon("coin").Sized(170).Hidden().Owner;
        }

        /// <summary>The large gold amount that is about to be collected.</summary>
        public Label AddPrize(string name) => parent.AddTitle(name, 150, Palette.Gold).Sized(760, 190);

        /// <summary>A sentence or two on paper.</summary>
        public Label AddNote(string key) => parent.AddText("Note", 46).Localised(key).Wrapped().Sized(720, 130);

        /// <summary>A panel under a ribbon with a text of the table on it.</summary>
        public RectTransform AddDialog(string headingKey, Color color, float height, float width = 860)
        {
            var dialog = parent.AddPanel("Dialog").Sized(width, height);
            dialog.AddWideRibbon(color, width).AddRibbonTitle().Localised(headingKey);
            return dialog;
        }

        /// <summary>A ribbon whose tails reach past the corners of a panel.</summary>
        public Image AddWideRibbon(Color color, float panelWidth)
        {
            var width = panelWidth + 2 * RibbonOverhang;
            return parent.AddRibbon("Ribbon", color).At(Anchor.Top, 0, RibbonLift).Sized(width, width / RibbonAspect);
        }
    }

    /// <summary>The word that marks a video button as an advert while the game is under review.</summary>
    public static UIGooglePlayAd AddAdvertMark(this Button button) =>
        button.AddTitle("Advert Mark", 32).Localised("menu.advert").At(Anchor.TopRight, -120, -4).Sized(160, 40)
            .Aligned(TextAlignment.Right).Owner.Add<UIGooglePlayAd>();
}
