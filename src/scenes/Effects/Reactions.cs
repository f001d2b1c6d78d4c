/*
 * Supplies FXManager with the templates and speech lines for riders' reactions, in three stages.
 * Emoji and AddBubble only draw; Reaction gives them a canvas that faces the camera and the
 * animation, so both kinds move alike and destroy themselves after Seconds.
 */
namespace HoldTight.Scenes.Effects;

/// <summary>The emojis and speech bubbles that pop up over riders' heads, sized to read from the ride camera.</summary>
public static class Reactions
{
    private const float UnitsPerMetre = 110;
    private const float Seconds = 1.4f;
    private const float PopSeconds = 0.22f;

    /// <summary>Canvas units. Each floats clear before the next rider's appears beside it.</summary>
    private const float Rise = 190;

    public static void Bind(FXManager effects)
    {
        effects.emojiExcitement1Templates = [Emoji("smile"), Emoji("cool")];
        effects.emojiExcitement2Templates = [Emoji("laugh"), Emoji("love")];
        effects.emojiExcitement3Templates = [Emoji("stars"), Emoji("scream"), Emoji("queasy")];
        effects.floatingSpeechTemplate = Reaction("Speech", AddBubble);
        effects.speechStage1 = Lines("calm");
        effects.speechStage2 = Lines("excited");
        effects.speechStage3 = Lines("wild");
    }

    private static List<string> Lines(string mood) => [$"speech.{mood}.1", $"speech.{mood}.2", $"speech.{mood}.3"];

    private static SceneObject Emoji(string name) =>
        Reaction("Emoji", sheet => sheet.AddImage("Face", Sprite.Load($"emoji/{name}")).Sized(105));

    /// <summary>The tip of its tail is at the origin.</summary>
    private static void AddBubble(RectTransform sheet)
    {
        // Lift - Height / 2 puts the tail's centre at 68 - 46 = 22, and half the diagonal of a
        // 32-unit square is about 22.6, so the turned corner lands at the origin. Change Height,
        // Lift and Tail together.
        const float Width = 250, Height = 92, Lift = 68, Line = 5, Tail = 32;
        // Ink shapes go down first and the smaller fills after them, which leaves an outline Line
        // units wide and hides the ink where tail and bubble join.
        sheet.AddImage("Tail Edge", Sprite.Rounded(8), Palette.Ink).Sized(Tail + 2 * Line).At(0, Lift - Height / 2).Turned(45);
        sheet.AddImage("Edge", Sprite.Rounded(40), Palette.Ink).Sized(Width + 2 * Line, Height + 2 * Line).At(0, Lift);
        sheet.AddImage("Tail", Sprite.Rounded(4)).Sized(Tail).At(0, Lift - Height / 2).Turned(45);
        sheet.AddImage("Bubble", Sprite.Rounded(35)).Sized(Width, Height).At(0, Lift);
        sheet.AddLabel("Text", "", 48, Palette.Ink).Sized(Width - 30, Height - 12).At(0, Lift);
    }

    /// <summary>Springs out, floats up, shrinks away and removes itself.</summary>
    private static SceneObject Reaction(string name, Action<RectTransform> draw) => Template.Build(() =>
    {
        var reaction = new SceneObject(name);
        var sheet = Canvas.InWorld("Canvas", reaction, UnitsPerMetre, facesCamera: true).AddRect("Sheet").Sized(0);
        sheet.LocalScale = Vector3.Zero;
        draw(sheet);

        reaction.Add<Animator>().AddLayer().State("Show", Seconds)
            .Pose(sheet, (target, time) =>
            {
                // Measures from the nearer end, so one curve serves both growing and shrinking:
                // the ratio is 0.5 at 0.11 and at 1.29 seconds, and stays clamped at 1 from 0.22
                // to 1.18.
                var size = Ease.OutBack(Maths.Clamp01(MathF.Min(time, Seconds - time) / PopSeconds));
                target.LocalScale = new Vector3(size);
                target.At(0, Rise * Ease.Out(time / Seconds)).Turned(6 * MathF.Sin(time * 9));
            })
            .Event(Seconds, reaction.Transform, root => root.Owner.Destroy());
        return reaction;
    });
}
