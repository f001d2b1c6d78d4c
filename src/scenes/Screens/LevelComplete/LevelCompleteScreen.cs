/*
 * Assembles the results screen from its parts, all bound to one UILevelCompleteScreen. Build adds
 * the backdrop first so that everything else lies over it, then the counter, the breakdown and the
 * banner, and lets CollectOffers and NextSteps add the buttons for the two stages. What is visible
 * depends on animator flags: PopWhile serves elements with one flag, and PopWhileAny those that
 * several flags can show.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The screen after a completed ride: the takings first, and once they are collected the way on.</summary>
internal static class LevelCompleteScreen
{
    private const float CounterY = -10;
    private const float BoxY = 395;
    private const float BoxWidth = 820;
    private const float BoxHeight = 560;
    private const float RowPitch = 88;

    public static void Build()
    {
        var screen = new ScreenBuilder<UILevelCompleteScreen>("Level Complete", Depth.Results);
        screen.AddBackdrop();
        AddCounter(screen);
        AddBreakdown(screen);
        AddBanner(screen);
        CollectOffers.Add(screen);
        NextSteps.Add(screen);
        // Uses the counter's own height, so the two have to move together.
        screen.Behaviour.coinTemplate = screen.Canvas.AddCoinTemplate(CounterY);
    }

    /// <summary>Pops an element in while one of several flags is set, at that flag's place and size.</summary>
    public static void PopWhileAny(
        this Animator animator, Component element, params ReadOnlySpan<(string Flag, float Y, float Scale)> places)
    {
        const float PopSeconds = 0.4f;

        // Each element gets a layer to itself, with one resting state and one state per flag. The
        // flag is also the state's name, so flags must differ from each other and from "Away".
        var layer = animator.AddLayer();
        var away = layer.State("Away").Scale(element.Transform, 0, 0);
        foreach (var (flag, y, scale) in places)
        {
            // A state is left only when its own flag clears, and then for Away. With two flags
            // set, the one that was entered holds until it clears, and the element shrinks away
            // before it pops up at the other place.
            away.When(flag, true, flag);
            // The loop gives each pass its own y, so the pose keeps the height of its own flag.
            layer.State(flag, PopSeconds)
                .Pose(element.RectTransform, (rect, _) => rect.At(0, y))
                .Scale(element.Transform, 0, scale, Ease.OutBack)
                .When(flag, false, "Away");
        }
    }

    private static void AddCounter(ScreenBuilder<UILevelCompleteScreen> screen)
    {
        // Without a size it is just a point, about which the rays and the amount are centred and
        // scaled. It shares its flag with the breakdown, so both appear at once.
        var counter = screen.PopWhile("ShowStatsBox", screen.Panel.AddRect("Counter").At(0, CounterY).Sized(0));
        counter.AddRays(760, Palette.Gold.WithAlpha(0.4f));
        screen.Behaviour.moneyCounter = screen.Pop(counter.AddPrize("Amount"), 0.6f);
    }

    private static void AddBreakdown(ScreenBuilder<UILevelCompleteScreen> screen)
    {
        var result = screen.Behaviour;
        var box = screen.PopWhile("ShowStatsBox", screen.Panel.AddPanel("Takings").At(0, BoxY).Sized(BoxWidth, BoxHeight));
        result.levelNumber = box.AddText("Level", 40, Palette.FaintInk)
            .At(-250, 160).Sized(220, 60).Aligned(TextAlignment.Left);
        result.subTitle = box.AddText("Name", 52).At(120, 160).Sized(480, 70).Aligned(TextAlignment.Right);
        result.moneyFromCoaster = AddRow(0, "flag", "complete.coaster", Palette.Sand);
        result.moneyFromPassengers = AddRow(1, "riders", "complete.riders", Palette.Sand);
        result.moneyFromExcitement = AddRow(2, "star", "complete.excitement", Palette.Sand);
        result.totalEarned = AddRow(3, "coin", "complete.total", Palette.Gold);

        // Adds one line and returns only its amount, since the source text is settled here. The
        // rows lie at 66, -22, -110 and -198, with 10 units between them, and slide in 0.12 s
        // apart.
        Label AddRow(int index, string icon, string key, Color color)
        {
            var row = box.AddWell(key, color, radius: 28).At(0, 66 - index * RowPitch).Sized(740, 78);
            screen.Slide(row, -120, 0, delay: 0.2f + 0.12f * index);
            row.AddIcon(icon).At(Anchor.Left, 52).Sized(66);
            row.AddText("Source", 44).Localised(key).Stretch(104, 0, 280, 0).Aligned(TextAlignment.Left);
            // Starts 470 in, 10 units after the source text ends at 740 - 280 = 460.
            return row.AddText("Amount", 48).Stretch(470, 0, 28, 0).Aligned(TextAlignment.Right);
        }
    }

    private static void AddBanner(ScreenBuilder<UILevelCompleteScreen> screen)
    {
        // Holds ribbon and confetti together, so the behaviour can switch both through one object.
        var banner = screen.Panel.AddRect("Banner");
        var ribbon = banner.AddWideRibbon(Palette.Green, BoxWidth).At(0, BoxY + BoxHeight / 2 + RewardParts.RibbonLift);
        screen.Pop(ribbon).AddRibbonTitle().Localised("complete.title");
        banner.AddConfetti().At(0, 500);
        screen.Behaviour.banner = banner.Owner;
    }
}
