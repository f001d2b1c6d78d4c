/*
 * Builds one upgrade button and gives its parts to a UIUpgrade, which can then fill in the texts
 * and switch between the price and the video offer. Animate adds an arrow and a pop of the
 * picture, both driven by name through an Animator on the same object.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The button of one upgrade: its name, picture and level, over a strip with its price or a video offer.</summary>
internal static class UpgradeCard
{
    public const float Height = 380;

    private const float CoinGap = 5;

    public static Button Add(Component parent, string name, string icon)
    {
        var button = parent.AddButton(name, Palette.Blue).Sized(324, Height);
        var face = button.Face.With(new UIRecolorable());
        button.Look.FaceColor = null;

        face.AddImage("Glow", Sprite.Load("glow"), Color.White.WithAlpha(0.6f)).At(0, 36).Sized(230);
        var picture = face.AddIcon(icon).At(0, 40).Sized(136);
        var strip = face.AddWell("Strip", Palette.Ink.WithAlpha(0.5f), radius: 24).At(Anchor.Bottom, 0, 52).Sized(282, 78);
        // The coin and the amount are centred as a pair, so that the word of the top level, without a coin, is too.
        var price = strip.AddRect("Cost").Stretch().With(new LayoutGroup { Spacing = new Vector2(CoinGap, 0) });
        // The offer shares the strip with the price, so it starts hidden; UIUpgrade holds both
        // objects and can swap them.
        var offer = strip.AddRect("Video Offer").Hidden();
        offer.AddTitle("Text", 48).Localised("menu.free", upperCase: true, icon: "video").Stretch(12, 0, 12, 0);

        button.Owner.Add(new UIUpgrade
        {
            buyButton = button,
            upgradeName = face.AddTitle("Name", 42).At(Anchor.Top, 0, -40).Sized(280, 56),
            level = face.AddTitle("Level", 34).At(0, -54).Sized(270, 44),
            currencyIcon = price.AddIcon("coin").Sized(62),
            price = price.AddTitle("Amount", 50).Sized(190, 78),
            priceObject = price.Owner,
            rvObject = offer.Owner,
            uIGooglePlayAd = offer.AddTitle("Advert Mark", 28).Localised("menu.advert")
                .At(Anchor.TopRight, -70, 8).Sized(160, 36).Aligned(TextAlignment.Right)
                .Owner.Add<UIGooglePlayAd>(),
            particle = button.AddSparkles(),
            disabledTextColour = Color.Hex(0xCFCFE0),
        });
        Animate(button, picture);
        return button;
    }

    private static void Animate(Button button, Image picture)
    {
        // The outer rectangle takes the scaling and the icon inside it the bobbing, so the two
        // movements do not write to one transform.
        var arrow = button.Face.AddRect("Available").At(108, 40).Sized(64);
        arrow.AddIcon("arrow-up").Bobbing(0, 16, seconds: 0.7f);

        // Unscaled time keeps the card moving while the game's time is slowed or stopped.
        var animator = button.Owner.Add(new Animator { UsesUnscaledTime = true });
        animator.AddToggle("Available", 0.3f, 0.15f, state => state.Scale(arrow, 0, 1, Ease.OutBack));
        // A layer of its own lets the purchase pop play whether or not the arrow is shown.
        var purchase = animator.AddLayer();
        purchase.State("Rest").OnTrigger("Buy", "Bought");
        // Bought leads back to itself, so quick purchases each restart the pop. It needs no way
        // back to Rest, as the picture shrinks from 1.7 to its normal size of 1.
        purchase.State("Bought", 0.45f).Scale(picture.Transform, 1.7f, 1, Ease.OutBack).OnTrigger("Buy", "Bought");
    }
}
