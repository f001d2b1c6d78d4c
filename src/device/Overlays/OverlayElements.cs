using HoldTight.Engine.UI;

namespace HoldTight.Device.Overlays;

/// <summary>The controls that overlays are made of. Place them with the engine's <see cref="Styling"/>.</summary>
public static class OverlayElements
{
    /// <summary>From the screen's edges to the middle of the controls in its top corners.</summary>
    internal const float CornerInset = 96;

    private const float ButtonHeight = 124;
    private const float CloseSide = 104;
    private const float PressedScale = 0.95f;

    /// <summary>A white panel in the middle of the screen.</summary>
    public static Image AddCard(this Component parent, float width, float height) =>
        parent.AddImage("Card", Sprite.Rounded(56), OverlayColors.Paper).Sized(width, height).Blocking();

    /// <summary>Wrapped running text for a card.</summary>
    public static Label AddParagraph(this Component parent, string name, string text)
    {
        var label = parent.AddLabel(name, text, 44, OverlayColors.FaintInk).Wrapped();
        label.Weight = FontWeight.Regular;
        return label;
    }

    extension(Overlay overlay)
    {
        /// <summary>Writes words now, and again whenever the game's texts change while the overlay is open.</summary>
        public void KeepWritten(Action write)
        {
            write();
            overlay.TextsChanged += write;
        }

        /// <summary>A label of the game's words, kept in step with its texts.</summary>
        public void KeepWritten(Label label, Func<string> text) => overlay.KeepWritten(() => label.Text = text());

        /// <summary>The tag that marks an advert as one. It fits its word, in whatever language.</summary>
        public Image AddBadge(Component parent, Func<string> text)
        {
            var badge = parent.AddImage("Badge", Sprite.Rounded(10), OverlayColors.Smoke);
            var label = badge.AddLabel("Text", "", 26);
            overlay.KeepWritten(() =>
            {
                // Measured on a wide badge, as a label shrinks its words to fit the narrow one.
                badge.Sized(Canvas.ScreenSize.X, 40);
                label.Text = text();
                badge.Sized(label.TextSize.X + 24, 40);
            });
            return badge;
        }

        /// <summary>The main action, filled with colour.</summary>
        public Button AddButton(Component parent, string name, string text, float width, Action onClick) =>
            overlay.AddButton(parent, name, () => text, width, onClick);

        /// <summary>The main action, its words kept in step with the game's texts.</summary>
        public Button AddButton(Component parent, string name, Func<string> text, float width, Action onClick) =>
            overlay.AddPill(parent, name, text, width, OverlayColors.Accent, Color.White, onClick);

        /// <summary>A lesser action or a link.</summary>
        public Button AddQuietButton(Component parent, string name, string text, float width, Action onClick) =>
            overlay.AddQuietButton(parent, name, () => text, width, onClick);

        /// <summary>A lesser action, its words kept in step with the game's texts.</summary>
        public Button AddQuietButton(Component parent, string name, Func<string> text, float width, Action onClick) =>
            overlay.AddPill(parent, name, text, width, OverlayColors.Accent.Lighter(0.9f), OverlayColors.Accent, onClick);

        /// <summary>A cross named "Close" in the top right corner. The back key does the same.</summary>
        public Button AddCloseButton(Action onClose)
        {
            var disc = overlay.Root.AddImage("Close", Sprite.Circle, OverlayColors.Smoke)
                .Sized(CloseSide).At(Anchor.TopRight, -CornerInset, -CornerInset);
            disc.AddImage("Stroke", Sprite.Rounded(5)).Sized(54, 10).Turned(45);
            disc.AddImage("Stroke", Sprite.Rounded(5)).Sized(54, 10).Turned(-45);
            overlay.OnBack = onClose;
            return overlay.MakePressable(disc, onClose);
        }

        /// <summary>Makes any element a button that gives under the finger.</summary>
        public Button MakePressable(Component element, Action onClick)
        {
            var button = element.AsButton(onClick);
            overlay.Frame += () => button.Transform.LocalScale = new Vector3(button.IsPressed ? PressedScale : 1);
            return button;
        }

        private Button AddPill(
            Component parent, string name, Func<string> text, float width, Color fill, Color ink, Action onClick)
        {
            var pill = parent.AddImage(name, Sprite.Rounded(ButtonHeight / 2), fill).Sized(width, ButtonHeight);
            overlay.KeepWritten(pill.AddLabel("Text", "", 44, ink).Stretch(32, 0, 32, 0), text);
            return overlay.MakePressable(pill, onClick);
        }
    }
}
