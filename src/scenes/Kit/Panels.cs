namespace HoldTight.Scenes.Kit;

/// <summary>The surfaces that screens are laid out on.</summary>
internal static class Panels
{
    /// <summary>Width of the ink line round everything.</summary>
    public const float Edge = 7;

    /// <summary>The advert banner may cover this much of the canvas's bottom.</summary>
    public const float BannerRoom = 170;

    extension(Component parent)
    {
        /// <summary>Dims the whole window and stops the pointer.</summary>
        public Image AddBackdrop(Color? color = null) =>
            parent.AddImage("Backdrop", null, color ?? Palette.Dim).CoverWindow().Blocking();

        /// <summary>A raised sheet, paper by default. Its frame and lip lie outside its rectangle.</summary>
        public RectTransform AddPanel(string name, Color? color = null, float radius = 56)
        {
            const float Lip = 16;
            var sheet = color ?? Palette.Paper;
            var panel = parent.AddRect(name);
            panel.AddImage("Frame", Sprite.Rounded(radius + Edge), Palette.Ink).Stretch(-Edge, -Edge, -Edge, -Edge - Lip);
            panel.AddImage("Sheet", Sprite.Rounded(radius), sheet)
                .With(new Shadow { Color = sheet * new Color(0.84f, 0.76f, 0.72f), Offset = new Vector2(0, -Lip) });
            return panel;
        }

        /// <summary>
        /// A flat rounded patch: a row or a well on paper, or with <see cref="Palette.Dim"/> a pill over the ride.
        /// </summary>
        public Image AddWell(string name, Color? color = null, float radius = 32) =>
            parent.AddImage(name, Sprite.Rounded(radius), color ?? Palette.Sand);

        /// <summary>A coloured cell of a grid, in an ink frame.</summary>
        public Image AddTile(string name, Color color)
        {
            var frame = parent.AddWell(name, Palette.Ink);
            frame.AddWell("Sheet", color, radius: 26).Stretch(6).Shade = Palette.Shade;
            return frame;
        }

        /// <summary>A banner with folded ends, 860 by 190 until it is sized, across the top edge of its parent.</summary>
        public Image AddRibbon(string name, Color color) =>
            parent.AddImage(name, Sprite.Load("ribbon"), color).At(Anchor.Top).Sized(860, 190);

        /// <summary>The title of a ribbon.</summary>
        public Label AddRibbonTitle() =>
            parent.AddTitle("Title", 76).Anchored(new Vector2(0.16f, 0.3f), new Vector2(0.84f, 0.92f));

        /// <summary>The red cross on a panel's corner.</summary>
        public Button AddCloseButton(Action onClick) =>
            parent.AddIconButton("Close", "close", Palette.Red, onClick).At(Anchor.TopRight, -24, -20);

        public Image AddIcon(string sprite, string? name = null) => parent.AddImage(name ?? sprite, Sprite.Load(sprite));

        /// <summary>A coin and an amount on a dark pill. Returns the amount's label.</summary>
        public Label AddMoneyPill(string name, Vector2 anchor, float x, float y, float width = 340)
        {
            var pill = parent.AddWell(name, Palette.Dim, radius: 48).At(anchor, x, y).Sized(width, 96);
            pill.AddIcon("coin").At(Anchor.Left, 34).Sized(116);
            return pill.AddTitle("Amount", 58).Stretch(104, 0, 26, 0);
        }
    }
}
