/*
 * Draws the texts, colours and pictures of an advert for a game about a cat on a rocket. DrawWorld
 * paints a night sky that takes no phase, and DrawHero paints the fish and the rider, whose
 * movement comes from the phase alone. Later shapes cover earlier ones, so the order of the calls
 * decides what lies in front.
 */
namespace HoldTight.HouseAdverts;

/// <summary>A ginger cat rides a rocket after a fish.</summary>
internal sealed class CometCat : PromotedGame
{
    private const uint Fur = 0xFFA23E;
    private const uint Stripe = 0xE67A1E;
    private const uint Red = 0xFF4D6D;
    private const uint Gold = 0xFFD84D;

    public override string FirstWord => "COMET";
    public override string SecondWord => "CAT";
    public override string Slogan => "Nine lives. One rocket.";
    public override uint Ink => 0x1B1147;
    public override uint Highlight => Gold;

    public override void DrawWorld(Pen pen)
    {
        pen.Flood(0x2B1B6B);
        pen.Disc(0, 0, 420, 0x362282);
        pen.Disc(0, 0, 310, 0x432A9B);
        pen.Disc(0, 0, 210, 0x5335B5);

        // The fixed seed scatters the same 900 sparkles on every call. Position and size are drawn
        // from one sequence, so adding or reordering a Next call moves them all.
        var scatter = new Random(7);
        for (var i = 0; i < 900; i++)
        {
            pen.Sparkle(
                scatter.Next(-400, 2400), scatter.Next(-560, 560), scatter.Next(3, 11), i % 3 == 0 ? Gold : 0xB9A8FF);
        }

        pen.Disc(-205, -135, 44, 0x35D0BA);
        pen.Oval(-218, -150, 13, 9, 0x7CEBDA);
        // The band starts and ends at the planet's rim, about 45 from its centre, and crosses only
        // the front, so it seems to pass behind as well.
        using (pen.At(-205, -135, degrees: -20))
            pen.Line("M-44-9C-110 8-40 24 0 20C40 20 110-2 44-11", 8, 0xFFE9A8);
        pen.Disc(215, 150, 34, 0xFF8FB1);
        pen.Disc(205, 140, 8, 0xE56A93);
        pen.Disc(228, 160, 6, 0xE56A93);
    }

    public override void DrawHero(Pen pen, float phase)
    {
        // The fish stands outside the rocket's transform, so it bobs on its own.
        using (pen.At(195, -105 + 10 * Pen.Wave(phase, 2), degrees: -20 + 12 * Pen.Wave(phase, 2, 0.25f)))
            Fish(pen);

        using (pen.At(0, 45 + 12 * Pen.Wave(phase), degrees: -18 + 4 * Pen.Wave(phase, 1, 0.2f)))
        {
            // The flame's root is at the origin of this transform, so it flickers in length while
            // staying fixed to the nozzle.
            using (pen.At(-118, 0, squash: 1 + 0.14f * Pen.Wave(phase, 8)))
            {
                pen.Shape("M0-36C-50-46-95-18-135 0C-95 18-50 46 0 36Z", 0xFF7A33);
                pen.Shape("M0-21C-30-27-58-10-82 0C-58 10-30 27 0 21Z", Gold);
            }

            // At rest the tail's root lies at (-45, -40), inside the body oval drawn next, which
            // hides the joint as it swings.
            using (pen.At(-55, -50, degrees: 12 * Pen.Wave(phase, 2)))
                pen.Line("M10 10C-40 0-20-50-62-58", 19, Fur);
            pen.Oval(-5, -55, 52, 45, Fur);
            Rocket(pen);
            using (pen.At(8, -122, degrees: 8 + 5 * Pen.Wave(phase, 1, 0.4f)))
                Head(pen);
            // The paws come after the rocket so that they rest on top of its hull.
            pen.Oval(-16, -48, 15, 19, 0xFFF1DC);
            pen.Oval(36, -47, 15, 19, 0xFFF1DC);
        }
    }

    private static void Fish(Pen pen)
    {
        pen.Shape("M-18 0L-44-16L-44 16Z", 0x4FC3F7, rounding: 5);
        pen.Oval(0, 0, 30, 19, 0x8FE0FF);
        pen.Disc(14, -4, 4, 0x1B1147);
    }

    private void Rocket(Pen pen)
    {
        pen.Box(-118, 0, 34, 72, 9, 0x7C86B8);
        pen.Shape("M-50 44L-122 92L-108 30Z", Red, rounding: 14);
        pen.Shape("M-110-42C-30-66 90-62 168 0C90 62-30 66-110 42Z", 0xF4F6FF, rounding: 6);
        // The lower edge repeats the hull's own curve; reshape both together or the shading will
        // leave the outline.
        pen.Shape("M-110 22C-30 42 90 36 166 2C90 62-30 66-110 42Z", 0xCDD3F2, rounding: 5);
        pen.Shape("M100-38Q138-24 168 0Q138 24 100 38Q88 0 100-38Z", Red, rounding: 7);
        pen.Box(-88, 4, 86, 15, 8, Red);
        pen.Disc(38, 6, 27, Ink);
        pen.Disc(38, 6, 20, 0x4FC3F7);
        pen.Disc(45, -1, 6, Pen.White);
    }

    private void Head(Pen pen)
    {
        // The side mirrors place and tilt: -1 gives x -38 and -24 degrees. The ears come before
        // the head, which covers their bases.
        foreach (var side in (int[])[-1, 1])
        {
            using (pen.At(side * 38, -36, degrees: side * 24))
            {
                pen.Shape("M-19 8L0-32L19 8Z", Fur, rounding: 10);
                pen.Shape("M-8-4L0-22L8-4Z", 0xFF8FB1, rounding: 5);
            }
        }

        pen.Oval(0, 0, 66, 53, Fur);
        pen.Line("M0-48V-32M-17-46L-14-34M17-46L14-34", 7, Stripe);
        pen.Oval(2, 23, 31, 22, 0xFFF1DC);
        pen.Eye(-25, -4, 12, Ink);
        pen.Eye(29, -4, 12, Ink);
        pen.Shape("M-4 10H8L2 16Z", Red, rounding: 4);
        pen.Line("M-13 24Q-5 33 2 21Q9 33 17 24", 3.5f, Ink);
        pen.Line("M-46 14L-80 8M-46 23L-78 28M50 14L84 8M50 23L82 28", 3, Pen.White);
    }
}
