/*
 * Builds the FXManager with the screen area it works in and three templates: a message for the
 * screen, a message in the world and a snapshot in the world. Message and Snapshot make the
 * contents, and both pass them to FloatAway, which gives the root an animation that ends by
 * calling DestroyObject.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The effects manager, its canvas, and the texts and photographs that it floats over the ride.</summary>
internal static class FloatingTextsScreen
{
    private const float Seconds = 0.9f;
    private const float Rise = 170;
    /// <summary>
    /// Scales the canvases in the world: the 300 by 330 print is about 2.7 by 3 metres, and Rise is
    /// about 1.5 metres.
    /// </summary>
    private const float UnitsPerMetre = 110;

    public static FXManager Build(Camera camera)
    {
        var area = Canvas.OnScreen("Floating Texts", (int)Depth.FloatingTexts).AddRect("Area").CoverWindow();
        return new SceneObject("Effects").Add(new FXManager
        {
            fxCanvasCamera = camera,
            fxCanvas = area,
            fxTransform = area,
            floatingMessageUITemplate = Template.Build(() =>
                Message(new SceneObject("Floating Text", null, new RectTransform()).Transform)),
            floatingMessageTemplate = Template.Build(() =>
                Message(Canvas.InWorld("Floating Text", null, UnitsPerMetre, facesCamera: true))),
            floatingSnapshotTemplate = Template.Build(Snapshot),
        });
    }

    private static SceneObject Message(Component root)
    {
        FloatAway(root, root.AddTitle("Text", 60, Palette.Gold).Sized(520, 90));
        return root.Owner;
    }

    private static FXSnapshot Snapshot()
    {
        var root = Canvas.InWorld("Snapshot", null, UnitsPerMetre, facesCamera: true);
        var print = root.AddPanel("Print", Color.White, radius: 12).Sized(300, 330).Turned(8);
        FloatAway(root, print);
        // The insets leave a square picture, 300 - 32 by 330 - 62, or 268 each way.
        return root.Owner.Add(new FXSnapshot { snapImage = print.AddRawImage("Picture").Stretch(16, 16, 16, 46) });
    }

    /// <summary>
    /// Only the content moves, so the root keeps the place it was given. It pops up within 0.25 s,
    /// rises all the while, and starts to fade at 0.6 s through a CanvasGroup, which takes its
    /// children along. The event comes at 0.9 s, the end of the state.
    /// </summary>
    private static void FloatAway(Component root, Component content) =>
        root.Owner.Add<Animator>().AddLayer().State("Float", Seconds)
            .Scale(content.Transform, 0, 1, Ease.OutBack, seconds: 0.25f)
            .Tween(content.Transform, (moved, t) => moved.At(0, Rise * t), Ease.Out)
            .Tween(content.Owner.Add<CanvasGroup>(), (group, t) => group.Alpha = 1 - t, delay: Seconds - 0.3f)
            .Event(Seconds, root.Owner.Add<AnimCallbacks>(), callbacks => callbacks.DestroyObject());
}
