using SkiaSharp;
using static HoldTight.Game.Ride.RollercoasterCart;

namespace HoldTight.Scenes.Train;

/// <summary>Square pictures of the carts, made from their models when first shown.</summary>
public static class CartIcons
{
    private const int Side = 512;
    private const int BorderWidth = 7;

    private static readonly Quaternion View = Rotations.Euler(22, 128, 0);
    private static readonly Dictionary<(CartType, bool), Sprite> Sprites = [];

    // A cart's picture and its outline are painted from one portrait, which both go on holding.
    private static readonly Dictionary<CartType, SKImage> Portraits = [];
    private static readonly Lazy<MeshPortrait> Portraitist = new(() => new MeshPortrait(Side, BorderWidth, Palette.Ink));

    // The portraitist's buffers serve one picture at a time, and a sprite may be first drawn on any thread.
    private static readonly Lock Painting = new();

    public static Sprite Picture(CartType type) => Get(type, isOutline: false);

    /// <summary>The picture's whole shape in white, to be tinted; it lies exactly under the picture.</summary>
    public static Sprite Outline(CartType type) => Get(type, isOutline: true);

    private static Sprite Get(CartType type, bool isOutline)
    {
        if (!Sprites.ContainsKey((type, isOutline)))
            Sprites[(type, isOutline)] = Sprite.Painted($"cart {type}", new(Side), Paint);
        return Sprites[(type, isOutline)];

        void Paint(SKCanvas canvas)
        {
            var portrait = PortraitOf(type);
            using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = isOutline ? whiten : null };
            canvas.DrawImage(portrait, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
        }
    }

    private static SKImage PortraitOf(CartType type)
    {
        using var turn = Painting.EnterScope();
        if (!Portraits.TryGetValue(type, out var portrait))
            Portraits[type] = portrait = Portraitist.Value.Draw(CartModels.MeshOf(type), View);
        return portrait;
    }
}
