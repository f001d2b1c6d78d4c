/*
 * Draws the texts, colours and pictures of an advert for a pancake stacking game. DrawWorld paints
 * the still backdrop with the plate, and DrawHero builds the stack on it from the bottom up, then
 * adds the face, berries and sparkles. Topping is drawn inside the top pancake's transform, so
 * syrup and butter lean with the stack.
 */
namespace HoldTight.HouseAdverts;

/// <summary>A swaying stack of pancakes juggles its pat of butter.</summary>
internal sealed class PancakePeak : PromotedGame
{
    private const int Pancakes = 6;
    private const float Thickness = 36;
    private const uint Syrup = 0xA84A14;

    public override string FirstWord => "PANCAKE";
    public override string SecondWord => "PEAK";
    public override string Slogan => "How high can you stack?";
    public override uint Ink => 0x5A2410;
    public override uint Highlight => 0xFFD84D;

    public override void DrawWorld(Pen pen)
    {
        pen.Flood(0xFF7F6B);
        // Fifteen rays stand 24 degrees apart. Each spreads 315 to either side over 3000, about 12
        // degrees in all, so rays and gaps are equally wide.
        for (var degrees = 0; degrees < 360; degrees += 24)
        {
            using (pen.At(0, 0, degrees: degrees))
                pen.Shape("M0 0L3000-315V315Z", 0xFF957D);
        }

        pen.Disc(0, 0, 200, 0xFFB28F);
        // Boxes are placed by their middle: 950 less half of 1600 puts the table's top edge at
        // 150, where the stripes and the bright edge also start.
        pen.Box(0, 950, 6000, 1600, 0, 0x3FB8C9);
        for (var i = -40; i <= 40; i++)
        {
            using (pen.At(i * 80, 150))
                pen.Shape("M0 0H40V900H0Z", 0x5BC9D8);
        }

        pen.Box(0, 150, 6000, 10, 0, 0xDFF8FB);
        pen.Oval(0, 182, 196, 34, 0x2A93A5);
        pen.Oval(0, 172, 190, 32, 0xD8E2F0);
        pen.Oval(0, 164, 190, 30, Pen.White);
    }

    public override void DrawHero(Pen pen, float phase)
    {
        for (var level = 0; level < Pancakes; level++)
        {
            // The sway grows with the level and its timing shifts by 0.04 per level, so the bottom
            // pancake stays still and a bend travels through the stack. At level 5 a wave of 1
            // gives 5 degrees and 25 units sideways.
            var sway = level * Pen.Wave(phase, 1, -0.04f * level);
            using (pen.At(sway * 5, 144 - level * Thickness, degrees: sway))
            {
                pen.Box(0, 3, 270 - level * 8, 42, 21, 0xD9872F);
                pen.Box(0, -3, 270 - level * 8, 34, 17, 0xFFD489);
                if (level == Pancakes - 1)
                    Topping(pen, phase);
            }
        }

        // The face moves exactly as the pancake at level 2 does: 2 * 5 is 10 and 2 * -0.04 is
        // -0.08. Change these with the sway above, or the face will slide across the stack.
        using (pen.At(10 * Pen.Wave(phase, 1, -0.08f), 76))
            Face(pen);
        Berry(pen, -190, -40 + 14 * Pen.Wave(phase, 2), -20);
        Berry(pen, 195, 10 + 14 * Pen.Wave(phase, 2, 0.4f), 24);
        pen.Sparkle(150, -120, 18 + 7 * Pen.Wave(phase, 3), Pen.White);
        pen.Sparkle(-125, -140, 14 + 6 * Pen.Wave(phase, 3, 0.5f), Pen.White);
    }

    private static void Berry(Pen pen, float x, float y, float degrees)
    {
        using (pen.At(x, y, degrees: degrees))
        {
            pen.Shape("M0 36C-40 12-36-26 0-24C36-26 40 12 0 36Z", 0xE5203F, rounding: 4);
            pen.Shape("M-20-26L-5-27L0-40L5-27L20-26L8-17L0-21L-8-17Z", 0x3FAE3A, rounding: 6);
            pen.Line("M-14-5v2M0-7v2M14-5v2M-7 9v2M7 9v2M0 22v2", 4, 0xFFE9A8);
        }
    }

    private void Topping(Pen pen, float phase)
    {
        pen.Oval(0, -16, 112, 20, 0xEFA548);
        pen.Oval(0, -18, 92, 15, Syrup);
        pen.Line("M-70-12V22M-46-8V6M58-10V34M78-14V4", 20, Syrup);
        pen.Line("M-60-22Q-40-28-18-28", 5, 0xE08A45);

        // The absolute value turns downward swings into hops, so the butter never sinks into the
        // syrup. At 0 it sits at -44, squashed to 0.85; at 1 it is at -114, stretched to 1.05.
        var hop = MathF.Abs(Pen.Wave(phase));
        using (pen.At(0, -44 - 70 * hop, degrees: 14 * Pen.Wave(phase), squash: 0.85f + 0.2f * hop))
        {
            pen.Box(0, 4, 76, 54, 13, 0xF5C02E);
            pen.Box(0, -2, 76, 46, 13, 0xFFEB7A);
            pen.Eye(-15, -5, 7, Ink);
            pen.Eye(15, -5, 7, Ink);
            pen.Line("M-6 6Q0 13 6 6", 3.5f, Ink);
        }
    }

    private void Face(Pen pen)
    {
        foreach (var side in (int[])[-1, 1])
        {
            pen.Oval(side * 78, 28, 17, 10, 0xFF8F7A);
            pen.Disc(side * 44, -4, 25, Pen.White);
            pen.Eye(side * 42, -9, 16, Ink);
        }

        pen.Shape("M-24 26H24Q22 56 0 56Q-22 56-24 26Z", Ink, rounding: 5);
        pen.Oval(0, 48, 12, 7, 0xFF6B7A);
    }
}
