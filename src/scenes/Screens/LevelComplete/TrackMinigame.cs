/*
 * Builds the minigame in which a cart runs over a strip of areas and takes its multiplier from the
 * one it is in. Add lays the areas out from the table and then adds the cart, whose reach follows
 * from their widths. Areas and cart meet through triggers: an area carries its factor, and the
 * cart carries the UICollectCart that is returned to the caller.
 */
using HoldTight.Engine.Physics;

namespace HoldTight.Scenes.Screens;

/// <summary>A little cart that runs to and fro along a strip of multiplier areas.</summary>
internal static class TrackMinigame
{
    private const float StripHeight = 96;
    private const float SecondsThereAndBack = 2.4f;

    /// <summary>From left to right, with their widths in canvas units.</summary>
    private static readonly (float Multiplier, float Width)[] Areas =
        [(2, 130), (3, 125), (4, 120), (5, 130), (4, 120), (3, 125), (2, 130)];

    public static UICollectCart Add(Component parent, float stripY)
    {
        // The widths add up to 880, so the areas run from -440 to 440.
        var width = Areas.Sum(area => area.Width);
        // One Edge wider than the areas together. As each is drawn an Edge narrower than its
        // share, the ink between them and at both ends is equally wide.
        var strip = parent.AddWell("Strip", Palette.Ink, radius: 24)
            .At(0, stripY).Sized(width + Panels.Edge, StripHeight + 2 * Panels.Edge);

        var left = -width / 2;
        foreach (var area in Areas)
        {
            // AddArea wants the centre: the first is at -440 + 65 = -375, the second at -310 +
            // 62.5 = -247.5.
            AddArea(strip, area.Multiplier, left + area.Width / 2, area.Width);
            left += area.Width;
        }

        // (880 - 130) / 2 = 375, so the cart turns round at the centres of the outermost areas.
        return AddCart(strip, reach: (width - Areas[0].Width) / 2);
    }

    /// <summary>
    /// The trigger has the full width although the tile is narrower, so neighbouring areas touch
    /// and the cart is not without one over the ink.
    /// </summary>
    private static void AddArea(Component strip, float multiplier, float x, float width) =>
        strip.AddWell("Area", Multipliers.ColorOf(multiplier), radius: 18).At(x, 0).Sized(width - Panels.Edge, StripHeight)
            .With(new Trigger2D { Size = new Vector2(width, StripHeight) })
            .With(new UICollectMultiplierArea { multiplier = multiplier })
            .AddMultiplier(multiplier);

    private static UICollectCart AddCart(Component strip, float reach)
    {
        // With no width the cart is never in two areas, where leaving the first would undo entering the second.
        var cart = strip.AddRect("Cart").At(-reach, 0).Sized(0).With(new Trigger2D { Size = new Vector2(0, 1) });
        cart.AddIcon("cart").At(0, 108).Sized(130);

        // Starts disabled, so the cart waits at the left end until the animator is switched on.
        var animator = cart.Owner.Add(new Animator { Enabled = false });
        animator.AddLayer().State("Run", SecondsThereAndBack, loops: true)
            .Tween(cart, (moved, t) => moved.At(float.Lerp(-reach, reach, t), 0), Ease.Pulse);

        return cart.Owner.Add(new UICollectCart
        {
            anim = animator,
            multiplier = UICollectCart.BaseMultiplier,
            multiplierDisplay = cart.AddTitle("Multiplier", 64, text: $"x{UICollectCart.BaseMultiplier}")
                .At(0, 205).Sized(160, 80),
        });
    }
}
