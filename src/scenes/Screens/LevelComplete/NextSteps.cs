/*
 * Builds the second stage of the results: an offer of the next coaster, an offer of prestige, and
 * a button to ride again. The two offers are groups with a flag each, laid out to the same box and
 * button positions. The ribbon and the ride-again button exist once and serve both, so they listen
 * to either flag. They are added after the offers, which puts the ribbon over the edge of
 * whichever box is up.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The ways on from a collected ride: the next coaster, the prestige step, and riding again.</summary>
internal static class NextSteps
{
    private const float BoxY = 210;
    private const float BoxWidth = 860;
    private const float BoxHeight = 860;
    private const float MainButtonY = -380;
    private const float RideAgainY = -610;

    public static void Add(ScreenBuilder<UILevelCompleteScreen> screen)
    {
        var result = screen.Behaviour;
        AddNextCoaster(screen.PopWhile("ShowNextCoaster", screen.Panel.AddRect("Next Coaster")), result);
        AddPrestige(screen.PopWhile("ShowPrestige", screen.Panel.AddRect("Prestige Offer")), result);

        var ribbon = screen.Panel.AddWideRibbon(Palette.Purple, BoxWidth);
        result.upNext = ribbon.AddRibbonTitle();
        // The box's upper edge is at 210 + 430 = 640, and the ribbon is lifted from there.
        PopWithEitherBox(ribbon, BoxY + BoxHeight / 2 + RewardParts.RibbonLift);

        result.rideAgainButton = screen.Panel.AddButton("Ride Again", Palette.Green, result.OnClickRideAgain)
            .Sized(700, 180).Captioned("complete.rideagain", icon: "retry", size: 72).Beckoning();
        PopWithEitherBox(result.rideAgainButton, RideAgainY);

        // The height is the same under both flags, so an element looks alike with either offer.
        void PopWithEitherBox(Component element, float y) =>
            screen.Animator.PopWhileAny(element, ("ShowNextCoaster", y, 1), ("ShowPrestige", y, 1));
    }

    private static void AddNextCoaster(Component offer, UILevelCompleteScreen result)
    {
        var box = offer.AddPanel("Box").At(0, BoxY).Sized(BoxWidth, BoxHeight);
        AddPicture(box, result);
        result.buyNextCoasterTitleText = box.AddText("Title", 44).At(Anchor.Bottom, 0, 62).Sized(780, 70);

        result.buyNextCoasterButton = offer.AddButton("Buy Next Coaster", Palette.Green, result.OnClickBuyNextCoaster)
            .At(0, MainButtonY).Sized(700, 190).Beckoning();
        result.buyNextCoasterButtonText = result.buyNextCoasterButton.AddCaption(80).Localised("complete.buy");

        // Stands in the buy button's place, smaller and grey, but it still takes clicks and passes
        // them to the same handler. It shows an amount of money where the other shows a caption.
        var locked = offer.AddButton("Locked Coaster", Palette.Grey, result.OnClickBuyNextCoaster)
            .At(0, MainButtonY).Sized(560, 150);
        locked.Face.AddIcon("coin").At(Anchor.Left, 90).Sized(92);
        result.buyNextCoasterButtonFakeInactive = locked;
        // The inset of 150 keeps the text off the coin, which ends at 90 + 46 = 136.
        result.buyNextCoasterMoneyText = locked.AddCaption().Stretch(150, 6, 60, 6);
    }

    private static void AddPicture(Component box, UILevelCompleteScreen result)
    {
        var frame = result.nextCoasterBackground = box.AddWell("Frame", radius: 44).Stretch(40, 100, 40, 120);
        // Masks only what lies inside the picture, so the preview gets rounded corners within the
        // frame. The price is added to the frame instead and is not clipped.
        var picture = frame.AddRect("Picture").Stretch(14).With(new Mask { CornerRadius = 32 });
        // Has no image yet; the behaviour receives it to put the preview in.
        result.coasterIcon = picture.AddImage("Preview", null);

        // Covers the preview with a dark veil and carries the lock, so hiding this one object
        // uncovers the picture.
        var clip = picture.AddImage("Locked", null, Palette.Ink.WithAlpha(0.35f));
        clip.AddIcon("lock").Sized(190);
        result.nextCoasterClip = clip.Owner;

        var shortfall = picture.AddWell("Not Enough Money", Palette.Red)
            .At(Anchor.Bottom, 0, 70).Sized(680, 96).Pulsing(0.04f);
        shortfall.AddTitle("Text", 48).Localised("complete.short").Stretch(24, 0, 24, 0);
        result.notEnoughMoneyText = shortfall.Owner;

        result.nextCoasterLargePriceText = frame.AddMoneyPill("Price", Anchor.Bottom, 0, 64);
        // The pill's builder returns the label inside it. Its parent is taken here so that the
        // pill can be hidden whole, which relies on the label having a parent.
        result.nextCoasterLargePriceObject = result.nextCoasterLargePriceText.Owner.Parent!;
    }

    private static void AddPrestige(Component offer, UILevelCompleteScreen result)
    {
        var box = offer.AddPanel("Box").At(0, BoxY).Sized(BoxWidth, BoxHeight);
        // Added before the crown and centred on the same point, so the rays come from behind it.
        box.AddRays(480, Palette.Gold).At(0, 150);
        box.AddIcon("crown").At(0, 150).Sized(280).Pulsing();

        // Groups the title, the gain and the note, so they can be switched with a single object.
        var terms = box.AddRect("Terms").Stretch(0);
        result.prestigeTitle = terms.AddText("Title", 58).Localised("prestige.title").At(0, -100).Sized(760, 80);
        result.prestigeSubTitle = terms.AddText("Gain", 54, Palette.Purple).At(0, -195).Sized(780, 90);
        terms.AddNote("prestige.terms").At(0, -325).Color = Palette.FaintInk;
        result.prestigeTerms = terms.Owner;

        // Takes up -290 to -90, the same space as the terms, so only one of the two can be shown
        // at a time. Neither is hidden here: both are handed over for the behaviour to choose.
        var done = box.AddText("Every Cycle Done", 58).Localised("prestige.done").Wrapped().At(0, -190).Sized(760, 200);
        result.lastPrestigeNote = done.Owner;

        var button = offer.AddButton("Prestige", Palette.Purple, result.OnClickPrestige)
            .At(0, MainButtonY).Sized(700, 180).Beckoning();
        button.Face.AddIcon("crown").At(Anchor.Left, 110).Sized(112);
        result.prestigeButton = button;
        // The left inset of 190 clears the crown, which ends at 110 + 56 = 166.
        result.prestigeCost = button.AddCaption(76).Stretch(190, 6, 90, 6);
    }
}
