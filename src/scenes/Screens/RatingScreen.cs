/*
 * Builds a row of stars and two buttons, and binds them to the behaviour. Each star is an empty
 * icon with a hidden filled one on it, which the behaviour can show through filledStars.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The dialog that asks for stars.</summary>
internal static class RatingScreen
{
    private const int Stars = 5;

    public static void Build()
    {
        var screen = new ScreenBuilder<UIRatingScreen>("Rating", Depth.Dialog);
        var rating = screen.Behaviour;
        rating.googlePlayID = EngineHost.Device.PackageId;
        screen.AddBackdrop();

        var dialog = screen.Pop(screen.Panel.AddDialog("rating.title", Palette.Blue, height: 700).At(0, 60));
        dialog.AddNote("rating.message").At(0, 170);

        var row = dialog.AddWell("Stars", radius: 44).At(0, -10).Sized(780, 180);
        rating.stars = row.With(new LayoutGroup { Spacing = new Vector2(8, 0) }).Owner;
        foreach (var index in Enumerable.Range(0, Stars))
        {
            // Names count from 1 but the index from 0, and the last argument runs from 0.15 to
            // 0.43, so the stars pop from left to right.
            var star = screen.Pop(row.AddIcon("star-empty", $"Star {index + 1}").Sized(140), 0.15f + 0.07f * index);
            // Each turn of the loop has its own index, so the handlers pass 0 to 4, matching the
            // order of filledStars.
            star.AsButton(() => rating.OnClickStar(index));
            rating.filledStars.Add(star.AddIcon("star").Hidden().Owner);
        }

        rating.laterButton = dialog.AddButton("Later", Palette.Blue, rating.OnClickLater)
            .At(-200, -225).Sized(370, 150).Captioned("rating.later");
        rating.rateButton = dialog.AddButton("Rate", Palette.Green, rating.OnClickRate)
            .At(200, -225).Sized(370, 150).Captioned("rating.rate");
    }
}
