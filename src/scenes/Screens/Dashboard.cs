/*
 * Builds the speed dial and the fuel bar as one element and returns its root, to which the HUD
 * later adds its warnings. Add creates the UIFuelMeter first, and AddDial and AddFuelBar then fill
 * in its fields as they build the pieces it drives. The needle is the exception: a Mirror turns it
 * from the meter's static speed. Later children are drawn over earlier ones, so the order of the
 * calls is also the order of the layers.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The speed dial, standing on the fuel bar.</summary>
internal static class Dashboard
{
    private const float BarWidth = 560;
    private const float BarHeight = 76;
    private const float DialRadius = 200;
    private const float BandWidth = 46;
    private const float NeedleResponsiveness = 14;

    public static RectTransform Add(Component panel)
    {
        // The offset is to the bar's centre: 14 + 76 / 2 = 52 above the banner's room, which
        // leaves 14 units clear below the bar.
        var root = panel.AddRect("Dashboard")
            .At(Anchor.Bottom, 0, Panels.BannerRoom + 14 + BarHeight / 2).Sized(BarWidth, BarHeight);
        var meter = root.Owner.Add(new UIFuelMeter
        {
            fuelColour = new Gradient((0.4f, Palette.Green), (0.65f, Palette.Gold), (0.85f, Palette.Red)),
            unlimitedFuelColor = Color.Hex(0x4FE3FF),
            speedColor = new Gradient((0, Color.White), (0.5f, Palette.Gold), (1, Palette.Red.Lighter(0.2f))),
        });
        AddDial(root, meter);
        AddFuelBar(root, meter);
        return root;
    }

    private static void AddDial(RectTransform root, UIFuelMeter meter)
    {
        // The dial overlaps the bar by Panels.Edge, which the bar, being added later, covers. The
        // mask cuts the disc, centred on this rectangle's lower edge, down to its upper half.
        var upperHalf = root.AddRect("Dial")
            .At(Anchor.Top, 0, DialRadius / 2 - Panels.Edge).Sized(2 * DialRadius, DialRadius).With(new Mask());
        var disc = upperHalf.AddImage("Rim", Sprite.Circle, Palette.Ink).At(Anchor.Bottom).Sized(2 * DialRadius);
        // This band is not given to the meter, so it stays as the ground that shows wherever the
        // three above it are not filled.
        AddBand(disc, Palette.Red);
        meter.dialSegmentOrange = AddBand(disc, Palette.Orange);
        meter.dialSegmentGreen = AddBand(disc, Palette.Green);
        meter.dialSegmentYellow = AddBand(disc, Palette.Gold);
        // Covers the inside of the bands, so that only a ring BandWidth wide is left of them.
        disc.AddImage("Middle", Sprite.Circle, Palette.Ink).Stretch(Panels.Edge + BandWidth);

        // With no size and its place at the disc's centre, it turns about that point. The icon, 96
        // high and centred 150 out, reaches from 102 to 198 units.
        var needle = upperHalf.AddRect("Needle").At(Anchor.Bottom).Sized(0);
        needle.AddIcon("needle").At(0, DialRadius - 50).Sized(48, 96);
        TurnWithSpeed(needle);
        meter.speed = upperHalf.AddLabel("Speed", "", 92).At(Anchor.Bottom, 0, 54).Sized(170, 100);
        meter.speed.Weight = FontWeight.Heavy;
    }

    /// <summary>The meter fills a whole turn, of which the first half passes out of sight under the bar.</summary>
    private static Image AddBand(Image disc, Color color)
    {
        // Since the first half is hidden, a fill of 0.5 shows nothing yet, 0.75 covers half of the
        // visible arc and 1 all of it.
        var band = disc.AddImage("Band", Sprite.Circle, color).Stretch(Panels.Edge);
        (band.FillMethod, band.FillStart) = (FillMethod.Clockwise, 90);
        return band;
    }

    /// <summary>The meter's own needle would write a log line in every frame.</summary>
    private static void TurnWithSpeed(RectTransform needle)
    {
        // Captured by the update below, so the smoothed position lives on from frame to frame.
        var share = 0f;
        needle.With(new Mirror
        {
            Update = () =>
            {
                var wanted = UIFuelMeter.displaySpeed / UIFuelMeter.FullScaleSpeed;
                // Closes a part of the remaining gap per frame: at 60 frames a second 14 / 60, or
                // about 23%.
                share = Maths.Lerp(share, wanted, NeedleResponsiveness * Clock.Delta);
                // A share of 0 gives 86 degrees, 0.5 stands upright and 1 gives -86, so the needle
                // stops 4 degrees short of lying flat at either end.
                needle.Turned(Maths.Lerp(86, -86, share));
            },
        });
    }

    private static void AddFuelBar(RectTransform root, UIFuelMeter meter)
    {
        const float Radius = BarHeight / 2 - Panels.Edge;
        var frame = root.AddWell("Fuel", Palette.Ink, BarHeight / 2);
        var tank = frame.AddImage("Tank", null, Color.Hex(0x4B4478)).Stretch(Panels.Edge - 1)
            .With(new Mask { CornerRadius = Radius });

        // The meter moves the bar's right end along the tank, and the mask hides the rest.
        var bar = meter.fuelBar = tank.AddImage("Bar", null).Pivoted(Anchor.Right);
        // As wide as the whole dashboard, so it still spans the slightly narrower tank when its
        // right end is at the tank's.
        bar.RectTransform.SizeDelta = new Vector2(BarWidth, 0);
        bar.Shade = new Color(0.8f, 0.8f, 0.8f);
        bar.AddImage("Gloss", null, Color.White.WithAlpha(0.35f)).Anchored(new Vector2(0, 0.62f), new Vector2(1, 0.84f));
        // The two periods differ, so the glints keep changing their distance instead of crossing
        // as a pair.
        meter.glint1 = AddGlint(tank, 60, 1.3f);
        meter.glint2 = AddGlint(tank, 26, 0.9f);

        // Drawn over the mask's hard edge, the frame smooths it.
        frame.AddImage("Edge", Sprite.Rounded(BarHeight / 2, Panels.Edge + 1), Palette.Ink);
        // A child of the frame and not of the tank, because at 116 units it is taller than the bar
        // and the mask would clip it.
        frame.AddIcon("bolt").At(Anchor.Left, 20, 4).Sized(116);

        var splodges = frame.AddRect("Splodges").Hidden();
        splodges.AddIcon("splodge").At(Anchor.TopRight, -70, -26).Sized(84);
        splodges.AddIcon("splodge").At(Anchor.TopLeft, 130, -20).Sized(64);
        meter.stickyModeSplodges = splodges.Owner;
    }

    private static Image AddGlint(Image tank, float width, float seconds)
    {
        var glint = tank.AddImage("Glint", null, Color.White.WithAlpha(0.55f)).Sized(width, 2 * BarHeight).Turned(-20);
        // Runs from -340 to 340. Tilted, the wider glint reaches about 54 units to either side, so
        // at both ends it is outside the tank and the jump back is not seen.
        return glint.Looping(seconds, state =>
            state.Tween(glint, (moved, t) => moved.At((t - 0.5f) * (BarWidth + 120), 0), Ease.Linear));
    }
}
