/*
 * Lays out and paints the 256 by 192 texture whose areas RiderMesh refers to. The head fills the
 * top 128 rows; below it, after a gap, the torso takes the left half and the limb patches the
 * right. Paint and UvOf both work from the same area properties, so paint and mesh agree as long
 * as neither hard-codes a position.
 */
using SkiaSharp;
using static HoldTight.Scenes.Train.RiderLook;

namespace HoldTight.Scenes.Train;

/// <summary>Paints a rider's texture: the head unrolled, the torso unrolled, and a patch of colour for each limb.</summary>
internal static class RiderSkin
{
    private const int PatchWidth = 32;
    private const int PatchHeight = 24;
    private const int PatchesAcross = 4;

    /// <summary>The empty rows between areas, which keep their colours apart when the texture is drawn small.</summary>
    private const int Margin = 8;

    /// <summary>
    /// The order fixes each patch's place. The grid has 4 columns and room for 2 rows, so an eighth
    /// patch would fit and a ninth would fall off the texture.
    /// </summary>
    public enum Patch { Nose, Hand, Forearm, Sleeve, Thigh, Shin, Shoe }

    public static Vector2 Size => new(256, 192);

    public static SKRect HeadArea => SKRect.Create(0, 0, 256, 128);

    public static SKRect TorsoArea => SKRect.Create(Margin, 144, 128 - 2 * Margin, 48);

    /// <summary>
    /// The middle of a patch is the point farthest from its neighbours' colours.
    /// </summary>
    public static Vector2 UvOf(Patch patch) => new Vector2(AreaOf(patch).MidX, AreaOf(patch).MidY) / Size;

    public static Texture Paint(RiderLook look)
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var brush = new Brush(bitmap);
        // Skin goes on first, so whatever the later steps leave bare is skin.
        brush.Box(look.Skin, SKRect.Create(Size.X, Size.Y));
        // Each scope ends before the next step, because the torso and the patches are placed from
        // the bitmap's corner.
        using (brush.From(HeadArea.MidX, HeadArea.MidY))
            RiderFace.Paint(brush, look);
        using (brush.From(TorsoArea.MidX, TorsoArea.Top))
            PaintTop(brush, look);
        foreach (var patch in Enum.GetValues<Patch>())
            brush.Box(ColorOf(patch, look), AreaOf(patch));
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    /// <summary>
    /// Remainder and whole division must come before the multiplication. Shoe is 6, so it lands in
    /// column 2, row 1, at x = 128 + 64 = 192 and y = 144 + 24 = 168.
    /// </summary>
    private static SKRect AreaOf(Patch patch) => SKRect.Create(
        TorsoArea.Right + Margin + (int)patch % PatchesAcross * PatchWidth,
        TorsoArea.Top + (int)patch / PatchesAcross * PatchHeight,
        PatchWidth,
        PatchHeight);

    private static Color ColorOf(Patch patch, RiderLook look) => patch switch
    {
        Patch.Nose => Color.Lerp(look.Skin, Color.Hex(0xD9604A), 0.25f),
        Patch.Sleeve => look.Shirt,
        Patch.Forearm when look.Top is Outfit.Jacket or Outfit.Stripes => look.Shirt,
        Patch.Thigh => look.Trousers,
        Patch.Shin when look.Top != Outfit.Tee => look.Trousers,
        Patch.Shoe => look.Trim,
        _ => look.Skin,
    };

    /// <summary>The origin is the front of the neck; the waist is 32 below it.</summary>
    private static void PaintTop(Brush brush, RiderLook look)
    {
        // Wider than the wrapped area by the margin on each side, and starting above it, so that
        // its edges blend only with shirt.
        brush.Box(look.Shirt, new SKRect(-64, -Margin, 64, 48));
        switch (look.Top)
        {
            case Outfit.Tee:
                brush.Oval(look.Trim, 0, 20, 8, 6);
                break;
            case Outfit.Stripes:
                brush.Box(look.Trim, new SKRect(-64, 12, 64, 17));
                brush.Box(look.Trim, new SKRect(-64, 22, 64, 27));
                break;
            case Outfit.Jacket:
                brush.Fill(look.Trim, "M-11 0H11L4 34H-4Z");
                break;
            case Outfit.Dungarees:
                // The bib and its straps are at the front. The strips 40 to 46 from the centre run
                // down the back, as the sides of the body are at 28.
                brush.Fill(look.Trousers, "M-15 34V0H-9V16H9V0H15V34ZM-46 0h6V34h-6ZM46 0h-6V34h6Z");
                brush.Oval(look.Trim, -11, 18, 2.5f, 2);
                brush.Oval(look.Trim, 11, 18, 2.5f, 2);
                break;
        }

        // Painted last to cover the ends of the jacket front and the bib, which reach to 34, past
        // the waist at 32.
        brush.Box(look.Trousers, new SKRect(-64, 32, 64, 48));
    }
}
