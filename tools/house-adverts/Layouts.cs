/*
 * Arranges one game's world, hero, name and slogan into a square, a banner and a poster, each laid
 * out for the size constant of the matching name. Each layout draws from back to front, scene
 * first, because later shapes cover earlier ones. Positions count from the middle, so the poster's
 * edges lie 540 units to the sides and 960 above and below. The phase moves the hero and the
 * poster's button.
 */
namespace HoldTight.HouseAdverts;

internal sealed class Layouts(PromotedGame game)
{
    public static readonly SKSizeI SquareSize = new(512, 512);
    public static readonly SKSizeI BannerSize = new(1080, 150);
    public static readonly SKSizeI PosterSize = new(1080, 1920);

    private const uint ButtonFace = 0x4CD137;
    private const uint ButtonLip = 0x2A8F1E;

    public void Square(Pen pen, float phase)
    {
        Scene(pen, 0, -68, scale: 0.84f, phase);
        using (pen.At(0, 118, scale: 0.52f, degrees: -4))
            Lettering(pen, game.FirstWord, 150, Pen.White);
        using (pen.At(0, 188, scale: 0.52f, degrees: -4))
            Lettering(pen, game.SecondWord, 150, game.Highlight);
    }

    public void Banner(Pen pen, float phase)
    {
        Scene(pen, -400, 4, scale: 0.4f, phase);
        using (pen.At(-30, -22))
            Lettering(pen, $"{game.FirstWord} {game.SecondWord}", 62, game.Highlight);
        using (pen.At(-30, 42))
            Lettering(pen, game.Slogan, 30, Pen.White);
        using (pen.At(385, -3, scale: 0.44f))
            Button(pen);
    }

    /// <summary>The top corners stay clear for the view's own controls.</summary>
    public void Poster(Pen pen, float phase)
    {
        Scene(pen, 0, 60, scale: 1.95f, phase);
        using (pen.At(0, -650, degrees: -4))
            Lettering(pen, game.FirstWord, 196, Pen.White);
        using (pen.At(0, -460, degrees: -4))
            Lettering(pen, game.SecondWord, 220, game.Highlight);
        using (pen.At(0, 560))
            Lettering(pen, game.Slogan, 64, Pen.White);
        // The scale swings between 1.02 and 1.08 twice a loop, and whole cycles make the end meet
        // the start.
        using (pen.At(0, 735, scale: 1.05f + 0.03f * Pen.Wave(phase, cycles: 2)))
            Button(pen);
    }

    private static void Button(Pen pen)
    {
        // The white reaches from y -90 to 106, and the lip and face together from -78 to 94, which
        // leaves a rim of 12 units all round.
        pen.Box(0, 8, 600, 196, 98, Pen.White);
        pen.Box(0, 16, 576, 156, 78, ButtonLip);
        pen.Box(0, 0, 576, 156, 78, ButtonFace);
        pen.Text("PLAY FREE", 0, 5, 80, ButtonLip, swell: 0.16f);
        pen.Text("PLAY FREE", 0, 0, 80, Pen.White, swell: 0.04f);
    }

    private void Scene(Pen pen, float x, float y, float scale, float phase)
    {
        using (pen.At(x, y, scale))
        {
            game.DrawWorld(pen);
            game.DrawHero(pen, phase);
        }
    }

    private void Lettering(Pen pen, string text, float size, uint color)
    {
        // At size 150 the first pass lies 10.5 units lower as a shadow, the second spreads ink
        // 19.5 units round the letters, and the colour must come last to stay on top.
        pen.Text(text, 0, size * 0.07f, size, game.Ink, swell: 0.26f);
        pen.Text(text, 0, 0, size, game.Ink, swell: 0.26f);
        pen.Text(text, 0, 0, size, color, swell: 0.035f);
    }
}
