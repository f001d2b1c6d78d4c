/*
 * Draws the texts, colours and pictures of an advert for a bubble game with a puffer fish.
 * DrawWorld paints the still sea, and DrawHero the bobbing bubbles and then the fish in front of
 * them. One puff value from 0 to 1, worked out from the phase, drives the fish's size, spikes and
 * expression together.
 */
namespace HoldTight.HouseAdverts;

/// <summary>A puffer fish blows itself up among coloured bubbles.</summary>
internal sealed class PufferPop : PromotedGame
{
    private const uint Skin = 0xFFD23F;
    private const uint Fin = 0xFF9F1C;

    private static readonly (float X, float Y, float Radius, uint Color)[] Bubbles =
    [
        (-205, -95, 36, 0xFF6FA5), (200, -115, 30, 0x9B7BFF), (215, 60, 38, 0x62E37A),
        (-200, 105, 26, 0x9B7BFF), (-125, -165, 18, 0x62E37A), (135, -170, 16, 0xFF6FA5),
    ];

    public override string FirstWord => "PUFFER";
    public override string SecondWord => "POP";
    public override string Slogan => "Puff up. Pop them all.";
    public override uint Ink => 0x08335E;
    public override uint Highlight => 0xFF8FBC;

    public override void DrawWorld(Pen pen)
    {
        pen.Flood(0x3CCBEA);
        (float Depth, uint Color)[] layers =
            [(-330, 0x2BB8E3), (-150, 0x1FA3DA), (30, 0x178DCE), (200, 0x1275BC), (345, 0xF7DC9A)];
        // Layers go from the highest to the lowest, each covering the lower part of the one
        // before. Adding the depth to x as well shifts the crests, so that they do not line up.
        foreach (var (depth, color) in layers)
        {
            using (pen.At(-1500 + depth, depth))
                pen.Shape("M0 0q75-36 150 0" + string.Concat(Enumerable.Repeat("t150 0", 30)) + "V2000H0Z", color);
        }

        foreach (var x in (int[])[-255, -215, 225, 262])
        {
            // The weeds differ in height by their x: 262 is even and gets 0.8, while -255 gets 1 -
            // 5 / 100, or 0.95.
            using (pen.At(x, 420, scale: x % 2 == 0 ? 0.8f : 1 - Math.Abs(x) % 50 / 100f))
                pen.Line("M0 0q-26-36 0-72t0-72t0-72t0-50", 22, x < 0 ? 0x1FBF8Fu : 0x3DDC97);
        }
    }

    public override void DrawHero(Pen pen, float phase)
    {
        foreach (var (index, (x, y, radius, color)) in Bubbles.Index())
        {
            using (pen.At(x, y + 10 * Pen.Wave(phase, 1, index * 0.3f)))
            {
                pen.Disc(0, 0, radius, color);
                pen.Ring(0, 0, radius, 4, Pen.White);
                pen.Oval(-radius * 0.35f, -radius * 0.4f, radius * 0.26f, radius * 0.2f, Pen.White);
            }
        }

        // Clamping holds the fish fully blown up while the wave is at 0.4 or more, and fully flat
        // at -0.6 or less.
        var puff = Math.Clamp(0.6f + Pen.Wave(phase), 0, 1);
        using (pen.At(0, 8 * Pen.Wave(phase, 2), scale: 0.8f + 0.25f * puff, degrees: 5 * Pen.Wave(phase, 1, 0.3f)))
        {
            Body(pen, phase, puff);
            Face(pen, puff);
        }
    }

    private static void Body(Pen pen, float phase, float puff)
    {
        for (var degrees = 10; degrees < 360; degrees += 20)
        {
            // With no puff the tips reach 0.8 * 142, about 114, and stay hidden behind the body's
            // radius of 118, drawn later. At full puff they stand out to 142.
            using (pen.At(0, 0, scale: 0.8f + 0.2f * puff, degrees: degrees))
                pen.Shape("M-12-108L0-142L12-108Z", Fin, rounding: 6);
        }

        foreach (var side in (int[])[-1, 1])
        {
            // Mirrors the fins: with the wave at 0 they point to 10 and 170 degrees.
            using (pen.At(side * 105, 24, degrees: 90 - side * (80 + 18 * Pen.Wave(phase, 5))))
                pen.Shape("M0 0L52-28Q68 0 52 28Z", 0xFF7043, rounding: 10);
        }

        pen.Disc(0, 0, 118, Skin);
        // The belly's corners lie about 118 from the centre, so its arc follows the body's edge; a
        // new body radius needs new corners.
        pen.Shape("M-112 37Q0 0 112 37A118 118 0 0 1-112 37Z", 0xFFF3C9);
        pen.Line("M-40-88h.1M0-98h.1M40-88h.1M-18-74h.1M18-74h.1", 12, Fin);
    }

    private void Face(Pen pen, float puff)
    {
        foreach (var side in (int[])[-1, 1])
        {
            pen.Oval(side * 72, 28, 14 + 8 * puff, 10 + 6 * puff, 0xFF9AA8);
            pen.Disc(side * 46, -22, 30 + 4 * puff, Pen.White);
            pen.Eye(side * 42, -20, 21 - 3 * puff, Ink);
        }

        // Puffing narrows the lips from 22 to 18 and heightens them from 14 to 18, which ends in a
        // round mouth.
        pen.Oval(0, 34, 22 - 4 * puff, 14 + 4 * puff, 0xFF5C7A);
        pen.Oval(0, 34, 12 - 4 * puff, 5 + 4 * puff, Ink);
    }
}
