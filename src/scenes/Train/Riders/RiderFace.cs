/*
 * Paints one look's face around the origin that the caller has set on the brush. Cheek, hair and
 * eye are drawn for the positive x half only and mirrored by BothSides, while the mouth spans the
 * centre and is painted once. Later shapes cover earlier ones, so the mouth must follow the hair,
 * or a beard would hide it.
 */
using static HoldTight.Scenes.Train.RiderLook;

namespace HoldTight.Scenes.Train;

/// <summary>
/// Paints an unrolled head. The origin is between the eyes, y runs down, the ears are at ±64 and the nape at ±128.
/// </summary>
internal static class RiderFace
{
    private const float EyeSpacing = 17;
    private const float EyeHeight = -4;

    private static readonly Color Ink = Color.Hex(0x2B1B2E);
    private static readonly Color Throat = Color.Hex(0x6B1230);
    private static readonly Color Tongue = Color.Hex(0xFF6F85);

    public static void Paint(Brush brush, RiderLook look)
    {
        brush.BothSides(() =>
        {
            brush.Oval(Tongue.WithAlpha(0.4f), 32, 12, 8, 6);
            PaintHair(brush, look);
            PaintEye(brush, look.Face);
        });
        PaintMouth(brush, look.Face);
    }

    private static void PaintHair(Brush brush, RiderLook look)
    {
        // Each outline is the lower edge of the hair, from the centre line out to x = 129, one
        // past the nape so that no gap shows there. The beard's edge also runs back to the centre
        // under the nose and down to the chin. Styles not named here share the last outline.
        var hairline = look.Style switch
        {
            HairStyle.Parting => "M0-38Q22-18 46-18L52 6 62-2 80 4Q90 30 129 32",
            HairStyle.Bob => "M0-22H38Q48-20 46 44H129",
            HairStyle.Curls => "M0-28Q10-18 20-28Q32-16 40-22Q54-14 48-2Q56 14 68 10Q74 30 92 24Q108 40 129 30",
            HairStyle.Bearded => "M0-32H40L46-20V6Q36 18 22 12Q10 8 0 11V64H58L62-2 80 4Q90 28 129 30",
            _ => "M0-23L10-29 18-21 30-28 44-18 50 6 60-4 80 2Q90 28 129 30",
        };
        // Closes the outline along the top edge of the head area, at y = -64, and back to the
        // centre.
        brush.Fill(look.Hair, hairline + "V-64H0Z");

        // These styles paint over the hair just filled. Balding puts skin back on the crown and
        // leaves hair round the sides and back.
        if (look.Style == HairStyle.Balding)
            brush.Fill(look.Skin, "M0-64H129V-20H52L40-10H0Z");
        if (look.Style == HairStyle.Headband)
            brush.Fill(look.Trim, "M0-37Q64-35 129-24V-13Q64-24 0-27Z");
        if (look.Style == HairStyle.Beanie)
        {
            brush.Fill(look.Shirt, "M0-64H129V0Q64-16 0-22Z");
            // The strip along the top edge closes into a disc on the crown when the head is
            // wrapped.
            brush.Fill(look.Trim, "M0-32Q64-26 129-10V0Q64-16 0-22ZM0-64H129V-56H0Z");
        }
    }

    private static void PaintEye(Brush brush, Expression face)
    {
        using var _ = brush.From(EyeSpacing, EyeHeight);
        switch (face)
        {
            case Expression.Laugh:
                brush.Line(Ink, 4.5f, "M8-6L-6 0 8 5");
                return;
            case Expression.Shades:
                // The shape starts 17 left of the eye, which is the centre line, so it meets its
                // mirror image to form the bridge. Its arm ends at 17 + 44 = 61, just short of the
                // ear.
                brush.Fill(Ink, "M-17-8H44V-4L14-3Q13 10 0 10Q-12 10-13-3H-17Z");
                brush.Line(Color.White.WithAlpha(0.7f), 2, "M-4 3L2-4");
                return;
        }

        // A scream shrinks the pupil, and the highlight with it, since that is a third of the
        // pupil's size.
        var pupil = face == Expression.Scream ? 4 : 6.5f;
        brush.Oval(Color.White, 0, 0, 10, 11.5f);
        brush.Oval(Ink, -1, 0.5f, pupil, pupil * 1.15f);
        brush.Oval(Color.White, 0.5f, -2.5f, pupil / 3, pupil / 3);
        if (face == Expression.Glasses)
            brush.Line(Ink, 2.5f, "M-12 0a12 12 0 1 0 24 0a12 12 0 1 0-24 0H-17M12-2H42");
    }

    /// <summary>Nearly all are wide open, which serves for delight in the cart and for dismay out of it.</summary>
    private static void PaintMouth(Brush brush, Expression face)
    {
        switch (face)
        {
            case Expression.Scream:
                brush.Oval(Throat, 0, 25, 12, 12);
                brush.Oval(Tongue, 0, 32, 7, 4);
                break;
            case Expression.Grin or Expression.Shades:
                brush.Fill(Throat, "M-22 13Q0 17 22 13Q18 30 0 30Q-18 30-22 13Z");
                brush.Fill(Color.White, "M-19 15.5Q0 19 19 15.5Q15 27.5 0 27.5Q-15 27.5-19 15.5Z");
                break;
            default:
                // The throat goes first, as teeth and tongue lie on top of it.
                brush.Fill(Throat, "M-19 14H19Q19 36 0 36Q-19 36-19 14Z");
                brush.Fill(Color.White, "M-15 15H15L13 19.5H-13Z");
                brush.Oval(Tongue, 0, 30.5f, 9, 4.5f);
                break;
        }
    }
}
