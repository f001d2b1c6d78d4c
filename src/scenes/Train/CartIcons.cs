using SkiaSharp;
using static HoldTight.Game.Ride.RollercoasterCart;

namespace HoldTight.Scenes.Train;

/// <summary>Square pictures of the carts, made from their models when first shown.</summary>
public static class CartIcons
{
    private const int Side = 512;
    private const int BorderWidth = 8;

    private static readonly Quaternion View = Rotations.Euler(22, 128, 0);
    private static readonly Dictionary<(CartType, bool), Sprite> Sprites = [];

    public static Sprite Picture(CartType type) => Get(type, isOutline: false);

    /// <summary>The picture's whole shape in white, to be tinted; it lies exactly under the picture.</summary>
    public static Sprite Outline(CartType type) => Get(type, isOutline: true);

    private static Sprite Get(CartType type, bool isOutline)
    {
        if (!Sprites.TryGetValue((type, isOutline), out var sprite))
            Sprites[(type, isOutline)] = sprite = Sprite.Painted($"cart {type}", new(Side), canvas => Paint(canvas, type, isOutline));
        return sprite;
    }

    private static void Paint(SKCanvas canvas, CartType type, bool isOutline)
    {
        using var portrait = new MeshPortrait(Side, margin: 2 * BorderWidth).Draw(CartModels.MeshOf(type), View);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);

        using var blur = SKImageFilter.CreateBlur(BorderWidth / 2f, BorderWidth / 2f);
        using var fill = SolidWhereTouched(isOutline ? Color.White : Color.Hex(0x262B40));
        using var swollen = SKImageFilter.CreateColorFilter(fill, blur);
        using var border = new SKPaint { ImageFilter = swollen };
        canvas.DrawImage(portrait, 0, 0, sampling, border);
        if (!isOutline)
            canvas.DrawImage(portrait, 0, 0, sampling);
    }

    /// <summary>Turns even the faint edge of a blur into solid colour, which makes of it a rounded border.</summary>
    private static SKColorFilter SolidWhereTouched(Color color) => SKColorFilter.CreateColorMatrix(
    [
        0, 0, 0, 0, color.R,
        0, 0, 0, 0, color.G,
        0, 0, 0, 0, color.B,
        0, 0, 0, 16, -0.5f,
    ]);
}
