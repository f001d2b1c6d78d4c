/*
 * Shows a modal star-rating sheet and writes both the request and the submitted rating to the
 * device journal. RequestReview builds a new sheet and its controls, then Choose sets the starting
 * look. Pressing a star calls Choose, which stores the rating and repaints the stars and the
 * submit button; Submit records that rating and closes the sheet. The stars, button and rating are
 * fields that the next request overwrites.
 */
using HoldTight.Device.Overlays;
using HoldTight.Engine.UI;

namespace HoldTight.Device.Privacy;

/// <summary>The store's review prompt. The rating goes to the journal; the game never learns it.</summary>
internal sealed class ReviewSheet(DeviceJournal journal)
{
    private const string Plugin = "appReviews";
    private const int StarCount = 5;
    private const float StarSide = 128;
    private const float StarPitch = 156;
    private const float ButtonWidth = 400;
    private const float ButtonOffset = 220;

    private const string StarSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128">
          <path d="m64 12 16 34 38 5-28 26 7 37-33-18-33 18 7-37-28-26 38-5z" fill="#FFF" stroke="#FFF"
                stroke-width="12" stroke-linejoin="round"/>
        </svg>
        """;

    private static readonly Color Gold = Color.Hex(0xFFB81F);
    private static readonly Color Unlit = Color.Hex(0xD9DEEA);
    private static readonly Color Disabled = Color.Hex(0xB4BCCE);

    private readonly Sprite star = Sprite.FromSvg(StarSvg, "review star");
    private readonly Image[] stars = new Image[StarCount];
    private Overlay? sheet;
    private Button submit = null!;
    private int rating;

    public ReviewSheet GetInstance() => this;

    public void RequestReview()
    {
        // Recorded before the check for an open sheet, so a repeated request leaves a line in the
        // journal but doesn't stack a second sheet.
        journal.Record(Plugin, "requestReview");
        if (sheet is { IsOpen: true })
            return;

        sheet = Overlay.Modal("Review sheet", OverlayLayer.Dialog, OverlayColors.Scrim, pausesGame: true);
        sheet.OnBack = sheet.Close;

        var card = sheet.Root.AddCard(1000, 680).At(Anchor.Bottom, y: 380);
        var title = card.AddLabel("Title", "", 60, OverlayColors.Ink).Sized(840, 84).At(Anchor.Top, y: -104);
        sheet.KeepWritten(title, () => DeviceTexts.ReviewTitle(EngineHost.Device.ProductName));
        sheet.KeepWritten(card.AddParagraph("Hint", "").Sized(840, 64).At(Anchor.Top, y: -186), () => DeviceTexts.ReviewHint);
        for (var position = 0; position < StarCount; position++)
            stars[position] = AddStar(sheet, card, position);

        sheet.AddQuietButton(card, "Not now", () => DeviceTexts.ReviewLater, ButtonWidth, sheet.Close).At(Anchor.Bottom, -ButtonOffset, 126);
        submit = sheet.AddButton(card, "Submit", () => DeviceTexts.ReviewSubmit, ButtonWidth, Submit).At(Anchor.Bottom, ButtonOffset, 126);
        // Must come after the stars and the submit button exist, since it recolours them. It also
        // clears the rating left by an earlier sheet.
        Choose(0);
    }

    private Image AddStar(Overlay overlay, Component card, int position)
    {
        // The integer division makes the middle star, position 2, the centre: positions 0 to 4
        // land at x = -312, -156, 0, 156 and 312.
        var image = card.AddImage($"Star {position + 1}", star)
            .Sized(StarSide).At(Anchor.Top, (position - StarCount / 2) * StarPitch, -340);
        // The lambda captures this call's own parameter. Built inside the caller's loop, the
        // lambdas would share one variable and each would choose 6 stars.
        overlay.MakePressable(image, () => Choose(position + 1));
        return image;
    }

    private void Choose(int starsGiven)
    {
        rating = starsGiven;
        for (var position = 0; position < StarCount; position++)
            stars[position].Color = position < rating ? Gold : Unlit;
        // A rating of 0 means that nothing is chosen yet, so it can't be submitted.
        submit.Interactable = rating > 0;
        submit.Owner.Get<Image>()!.Color = submit.Interactable ? OverlayColors.Accent : Disabled;
    }

    private void Submit()
    {
        journal.Record(Plugin, "submit", new { rating });
        sheet?.Close();
    }
}
