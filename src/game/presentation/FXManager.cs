/*
 * Puts short-lived effects on screen by cloning templates. The static methods work through the
 * instance that OnWake sets, so they can be called only after that. Money texts go through
 * FloatOnCanvas or FloatInWorld and then Write, which hands back the label for colouring. Emojis,
 * speech bubbles and snapshots go through CopyUnder instead, which ties them to a parent so that
 * they move along with it.
 */
namespace HoldTight.Game.Presentation;

/// <summary>Spawns floating money texts, emojis and speech bubbles. Each template animates and removes itself.</summary>
public sealed class FXManager : Component
{
    private const float EmojiScale = 1.2f;

    /// <summary>How far successive texts scatter up and down, as a share of the canvas height.</summary>
    private const float MessageScatter = 0.1f;

    public static FXManager instance = null!;

    public Camera fxCanvasCamera = null!;
    public RectTransform fxCanvas = null!;
    public RectTransform fxTransform = null!;
    public SceneObject floatingMessageTemplate = null!;
    public SceneObject floatingMessageUITemplate = null!;
    public List<SceneObject> emojiExcitement1Templates = [];
    public List<SceneObject> emojiExcitement2Templates = [];
    public List<SceneObject> emojiExcitement3Templates = [];
    public SceneObject floatingSpeechTemplate = null!;

    /// <summary>Text keys of what riders say at each excitement stage.</summary>
    public List<string> speechStage1 = [];
    public List<string> speechStage2 = [];
    public List<string> speechStage3 = [];

    public FXSnapshot floatingSnapshotTemplate = null!;

    public static void MakeFloatingMessageUI(Vector3 worldPos, string msg) =>
        instance.FloatOnCanvas(worldPos, msg, Dice.Cosmetic.Range(-MessageScatter, MessageScatter));

    /// <summary>
    /// Without scatter, the text starts exactly at the projected point.
    /// </summary>
    public static void MakeFloatingMessageUI(Vector3 worldPos, string msg, Color color) =>
        instance.FloatOnCanvas(worldPos, msg, lift: 0).Color = color;

    public static void MakeFloatingMessage(Vector3 pos, string msg) => instance.FloatInWorld(pos, msg);

    public static void MakeFloatingMessage(Vector3 pos, string msg, Color color) =>
        instance.FloatInWorld(pos, msg).Color = color;

    public static void MakFloatingEmoji(Vector3 localPos, Transform parent, int level)
    {
        // Any level other than 1 or 2 takes the third list, unlike speech, where a level outside 1
        // to 3 shows nothing.
        var templates = level switch
        {
            1 => instance.emojiExcitement1Templates,
            2 => instance.emojiExcitement2Templates,
            _ => instance.emojiExcitement3Templates,
        };
        // The cosmetic dice leave the shared ones alone, whose sequence is seeded per level and
        // would shift with each emoji. The chosen list must not be empty, since RandomItem indexes
        // into it.
        var emoji = CopyUnder(templates.RandomItem(Dice.Cosmetic), parent, localPos);
        emoji.Transform.LocalScale = new Vector3(EmojiScale);
        // Switched on last, when place and size are set, whatever state the copy came in.
        emoji.Active = true;
    }

    public static void MakeFloatingSpeech(Vector3 localPos, Transform parent, int level)
    {
        var keys = level switch
        {
            1 => instance.speechStage1,
            2 => instance.speechStage2,
            3 => instance.speechStage3,
            _ => null,
        };
        if (keys != null)
            MakeFloatingSpeech(localPos, parent, keys.RandomItem(Dice.Cosmetic));
    }

    /// <summary>The message is a text key.</summary>
    public static void MakeFloatingSpeech(Vector3 localPos, Transform parent, string msg)
    {
        var bubble = CopyUnder(instance.floatingSpeechTemplate, parent, localPos);
        // A bubble may hold several labels, and each gets the same translated text.
        foreach (var label in bubble.GetAllInChildren<Label>())
            label.Text = LocalisationManager.LocaliseText(msg);
    }

    /// <summary>
    /// Returns the copy's own component, so the caller can go on working with this one snapshot.
    /// The component is sure to be there because the template is the object that carries it.
    /// </summary>
    public static FXSnapshot MakeFloatingSnapshot(Vector3 localPos, Transform parent) =>
        CopyUnder(instance.floatingSnapshotTemplate.Owner, parent, localPos).Get<FXSnapshot>()!;

    protected override void OnWake() => instance = this;

    /// <summary>Copies each emoji once, so that the first one of a ride finds everything it needs loaded.</summary>
    protected override void OnStart()
    {
        var emojis = emojiExcitement1Templates.Concat(emojiExcitement2Templates).Concat(emojiExcitement3Templates);
        // The copies stay under this object, switched off, and are not the ones shown later.
        foreach (var template in emojis)
            template.Clone(Owner).Active = false;
    }

    private static SceneObject CopyUnder(SceneObject template, Transform parent, Vector3 localPosition)
    {
        var copy = template.Clone(parent.Owner);
        copy.Transform.LocalPosition = localPosition;
        return copy;
    }

    /// <summary>
    /// Writes the text as given, so callers must translate it first. The template needs a label
    /// among its children.
    /// </summary>
    private static Label Write(SceneObject message, string text)
    {
        var label = message.GetInChildren<Label>()!;
        label.Text = text;
        return label;
    }

    private Label FloatOnCanvas(Vector3 worldPos, string text, float lift)
    {
        var message = floatingMessageUITemplate.Clone(fxTransform.Owner);
        // The world point is projected once, at the start, so the text does not follow it if the
        // camera moves later.
        var anchor = Canvas.FromScreen(fxCanvasCamera.WorldToScreen(worldPos).AsVector2());
        // The lift is a share of the canvas height: 0.05 on a canvas 1000 high raises the text by
        // 50.
        message.RectTransform.AnchoredPosition = anchor + Vector2.UnitY * (lift * fxCanvas.Size.Y);
        return Write(message, text);
    }

    private Label FloatInWorld(Vector3 position, string text)
    {
        // Cloned without a parent and placed in world coordinates, so it does not ride along with
        // the train.
        var message = floatingMessageTemplate.Clone();
        message.Transform.Position = position;
        return Write(message, text);
    }
}
