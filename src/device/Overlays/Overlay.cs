using HoldTight.Engine.UI;

namespace HoldTight.Device.Overlays;

/// <summary>
/// Something that the phone draws over the game. Components stand still while the game is paused, so an overlay moves
/// by its <see cref="Frame"/> event instead. Main thread only.
/// </summary>
public sealed class Overlay
{
    /// <summary>Canvas units. The game keeps its controls above this strip.</summary>
    public const float BannerHeight = 150;

    private const float FadeSeconds = 0.15f;

    private static readonly List<Overlay> Modals = [];

    private readonly OverlayLayer layer;
    private readonly CanvasGroup fade;
    private bool holdsPause;

    private Overlay(string name, OverlayLayer layer)
    {
        this.layer = layer;
        var canvas = Canvas.OnScreen(name, (int)layer);
        canvas.IsSystem = true;
        canvas.Owner.KeepAcrossScenes();
        fade = canvas.Owner.Add(new CanvasGroup { Alpha = 0 });
        Root = canvas.RectTransform;
        FrameLoop.PlatformFrame += Tick;
        DeviceTexts.Changed += RaiseTextsChanged;
    }

    /// <summary>Raised in every frame while it is open.</summary>
    public event Action? Frame;

    /// <summary>Raised while it is open when the game's texts have changed.</summary>
    public event Action? TextsChanged;

    /// <summary>What to add elements to: the whole canvas, or a banner's strip.</summary>
    public RectTransform Root { get; private set; }

    /// <summary>Real seconds since it opened.</summary>
    public float Age { get; private set; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>What the back key does while this is the frontmost modal overlay. The game never sees the key.</summary>
    public Action? OnBack { get; set; }

    /// <summary>Covers the window and takes all input.</summary>
    /// <param name="pausesGame">The pause begins once the messages sent in this frame have been delivered.</param>
    public static Overlay Modal(string name, OverlayLayer layer, Color backdrop, bool pausesGame)
    {
        var overlay = new Overlay(name, layer);
        overlay.Root.AddImage("Backdrop", null, backdrop).CoverWindow().Blocking();
        Modals.Insert(Modals.FindLastIndex(other => other.layer <= layer) + 1, overlay);
        if (pausesGame)
            MainThread.Post(overlay.PauseGame);
        return overlay;
    }

    /// <summary>A strip along the bottom of the screen.</summary>
    public static Overlay Banner(string name, Color backdrop)
    {
        var overlay = new Overlay(name, OverlayLayer.Banner);
        overlay.Root = overlay.Root.AddImage("Strip", null, backdrop)
            .Sized(Canvas.ScreenSize.X, BannerHeight).At(Anchor.Bottom, y: BannerHeight / 2).Blocking().RectTransform;
        return overlay;
    }

    /// <summary>An empty sheet that lets all input through.</summary>
    public static Overlay Sheet(string name, OverlayLayer layer) => new(name, layer);

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        FrameLoop.PlatformFrame -= Tick;
        DeviceTexts.Changed -= RaiseTextsChanged;
        Modals.Remove(this);
        fade.Owner.Active = false;
        fade.Owner.Destroy();
        if (holdsPause)
            FrameLoop.Resume();
    }

    private void RaiseTextsChanged() => TextsChanged?.Invoke();

    private void PauseGame()
    {
        holdsPause = IsOpen;
        if (holdsPause)
            FrameLoop.Pause();
    }

    private void Tick()
    {
        if (!IsOpen)
            return;

        Age += Clock.UnscaledDelta;
        fade.Alpha = MathF.Min(Age / FadeSeconds, 1);
        Frame?.Invoke();
        if (Modals is [.., var frontmost] && frontmost == this && Input.TakeBack())
            OnBack?.Invoke();
    }
}
