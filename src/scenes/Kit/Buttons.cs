namespace HoldTight.Scenes.Kit;

/// <summary>Rounded buttons with a lip and a press. Place and size the button itself, and put things on its face.</summary>
internal static class Buttons
{
    public const float IconButtonSide = 124;

    private const string VideoBadgeName = "Vid Icon";
    private const string IconName = "Icon";
    private const float Radius = 40;
    private const float GlossHeight = 0.5f;

    extension(Component parent)
    {
        /// <summary>A blank button, 560 by 160 until it is sized.</summary>
        public Button AddButton(string name, Color color, Action? onClick = null)
        {
            var button = parent.AddRect(name).Sized(560, 160).AsButton(onClick);
            var body = button.AddImage("Body", Sprite.Rounded(Radius), Palette.Ink);
            var face = body.AddImage("Face", Sprite.Rounded(Radius - Panels.Edge), color).With(new Shadow());
            face.Shade = Palette.Shade;

            var gloss = face.AddImage("Gloss", Sprite.Rounded(Radius - 2 * Panels.Edge), Color.White.WithAlpha(0.32f));
            gloss.Stretch(Panels.Edge).Anchored(new Vector2(0, 1 - GlossHeight), Vector2.One);
            gloss.Shade = Color.White.WithAlpha(0);
            return button.With(new ButtonLook { Button = button, Body = body.RectTransform, Face = face, FaceColor = color });
        }

        /// <summary>A small square button that shows one sprite, and clicks audibly.</summary>
        public Button AddIconButton(string name, string icon, Color color, Action? onClick = null)
        {
            var button = parent.AddButton(name, color, onClick).Sized(IconButtonSide, IconButtonSide + 6);
            button.Face.AddIcon(icon, IconName).Stretch(12);
            button.Clicked += static () => SoundManager.PlaySound(SoundManager.SoundEventType.MENU_CLICK);
            return button;
        }

        /// <summary>A blank button that pays for something with a video. It wears a badge that says so.</summary>
        public Button AddVideoButton(
            string name, RewardedController.RewardedVariant variant, Action? onClick, Color? color = null)
        {
            var button = parent.AddButton(name, color ?? Palette.Orange, onClick)
                .With(new UIRVButton { rewardedVariant = variant });
            button.AddIcon("video", VideoBadgeName).At(Anchor.TopLeft, 18, -12).Sized(92).Turned(10);
            return button;
        }

        /// <summary>Words alone, for the choice that is not being recommended.</summary>
        public Button AddLink(string name, string key, Action? onClick) =>
            parent.AddTitle(name, 54).Localised(key).Sized(560, 110).AsButton(onClick);
    }

    extension(Button button)
    {
        public Image Face => button.Look.Face;

        public ButtonLook Look => button.Owner.Get<ButtonLook>()!;

        /// <summary>The picture of an icon button.</summary>
        public Image Icon => button.Face.Transform.Find(IconName)!.Owner.Get<Image>()!;

        public Image VideoBadge => button.Transform.Find(VideoBadgeName)!.Owner.Get<Image>()!;

        /// <summary>An empty label that fills the face.</summary>
        public Label AddCaption(float size = 64) => button.Face.AddTitle("Caption", size).Stretch(30, 6, 30, 6);

        /// <summary>Writes a text of the table on the face.</summary>
        public Button Captioned(string key, string? icon = null, float size = 64)
        {
            button.AddCaption(size).Localised(key, icon: icon);
            return button;
        }

        /// <summary>Gives it the size and the type of a screen's main action.</summary>
        public Button Prominent(string key) => button.Sized(640, 180).Captioned(key, size: 76);

        /// <summary>Makes it swell and shrink while it can be pressed.</summary>
        public Button Beckoning()
        {
            button.Look.Beckons = true;
            return button;
        }
    }
}
