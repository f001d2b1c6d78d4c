/*
 * Measures what frames cost by sending one player on a series of rides and comparing two timings
 * from each trial. Run is lazy and its trials share one game, so they happen in the order written,
 * as the caller asks for the next figure. It first finds the coaster that is dearest to draw,
 * which the rider and drawing trials then use. The helpers each set up a ride, record it through
 * FrameMeter and return its frames or one number from them.
 */
using HoldTight.Desktop;
using HoldTight.Engine.Rendering;
using HoldTight.Engine.UI;

namespace HoldTight.Playtest.Bench;

/// <summary>What frames cost, measured in one game on a clock that does not wait for them.</summary>
internal sealed class FrameTrials(Player player, GameWindow window)
{
    private const int MostRiders = 60, FewRiders = 6;
    private const int EmptyFramesInTurn = 30;
    private const float RideSecondsInTurn = 1.5f;
    private const int SampleEvery = 12;
    private const double LandingSeconds = 5;

    private readonly Rides rides = new(player);

    public IEnumerable<Figure> Run()
    {
        player.ReachMenu();

        // The first frames drawn pay for compiling shaders, and would make their coaster seem the heaviest.
        Weigh(Rides.CoasterCount);
        // Each coaster is ridden once here, and the one with the highest median frame wins.
        var coaster = Enumerable.Range(1, Rides.CoasterCount).MaxBy(Weigh);

        // Nothing is drawn in these two rides, so the ratio shows how the simulation grows: ten
        // times the riders may cost at most ten times as much.
        var (sixty, six) = (Simulate(coaster, MostRiders), Simulate(coaster, FewRiders));
        yield return new("sixtyOverSix", sixty / six, 10, $"{sixty:F2} ms over {six:F2} ms");

        var (drawn, bare) = DrawInTurns(coaster);
        var (full, empty) = (drawn.Milliseconds(), bare.Milliseconds());
        // The median hides rare allocations, so the basis also counts the frames that allocated
        // exactly nothing.
        var bytes = drawn.ConvertAll(frame => (double)frame.Bytes);
        yield return new("bytesPerFrame", bytes.Percentile(50), 0, $"none in {bytes.Count(0.0.Equals)} of {bytes.Count} frames");
        yield return new("drawnOverEmpty", full / empty, 4, $"{full:F1} ms over {empty:F1} ms, on coaster {coaster}");

        var (reckless, thrown) = DrawRecklessRide(Rides.CoasterCount);
        var (median, worst) = (reckless.Milliseconds(), reckless.Milliseconds(percentile: 99));
        yield return new("worstOverMedian", worst / median, 2, $"{worst:F1} ms over {median:F1} ms, {thrown} riders thrown");

        var landing = LandBonusRiders();
        var (work, solver) = (landing.Average(frame => frame.Whole), landing.Average(frame => frame.Solver));
        yield return new("frameOverPhysics", work / solver, 2, $"{work:F2} ms over {solver:F2} ms");
    }

    /// <returns>The median cost of drawing a coaster, from a sample of its frames.</returns>
    private double Weigh(int coaster)
    {
        rides.Depart(coaster, MostRiders);
        var count = 0;
        var frames = RideCarefully(() =>
        {
            // Draws frames 0, 12, 24 and so on, and the filter below keeps the same indices. The
            // two agree as long as this callback runs once in each recorded frame.
            if (count++ % SampleEvery == 0)
                window.Draw();
        });
        return frames.Where((_, index) => index % SampleEvery == 0).ToList().Milliseconds();
    }

    /// <summary>The ride and the empty frames take turns, so that both meet the same load on the machine.</summary>
    private (List<FrameCost> Ride, List<FrameCost> Empty) DrawInTurns(int coaster)
    {
        rides.Depart(coaster, MostRiders);
        List<FrameCost> ride = [], empty = [];
        while (!Rides.IsNearlyRound())
        {
            // Each turn is 1.5 seconds of riding followed by 30 empty frames, until the lap is
            // nearly done.
            ride.AddRange(RideCarefully(window.Draw, RideSecondsInTurn));
            empty.AddRange(DrawSkyAndGround());
        }

        return (ride, empty);
    }

    private List<FrameCost> DrawSkyAndGround()
    {
        // The list is kept so that the same components can be switched on again afterwards. Only
        // the ground's renderer stays enabled.
        List<Component> hidden = [.. MeshRenderer.All.Where(renderer => renderer.Owner.Name != "Ground"), .. Canvas.All];
        hidden.ForEach(component => component.Enabled = false);
        FrameLoop.Pause();
        var frames = FrameMeter.Record(player, window.Draw, () => player.Step(EmptyFramesInTurn));
        FrameLoop.Resume();
        hidden.ForEach(component => component.Enabled = true);
        return frames;
    }

    /// <returns>The mean, since some frames have no physics step.</returns>
    private double Simulate(int coaster, int riders)
    {
        rides.Depart(coaster, riders);
        return RideCarefully(draw: null).Average(frame => frame.Whole);
    }

    private List<FrameCost> RideCarefully(Action? draw, float seconds = float.PositiveInfinity)
    {
        // The default of infinity makes the end unreachable, so that only the lap's progress stops
        // the drive.
        var end = Clock.Time + seconds;
        return FrameMeter.Record(
            player, draw, () => CarefulDriver.Drive(player, until: () => Rides.IsNearlyRound() || Clock.Time > end));
    }

    private (List<FrameCost> Frames, int Thrown) DrawRecklessRide(int coaster)
    {
        rides.Depart(coaster, MostRiders);
        // The press is held for the whole recording and released only after it, so the train never
        // slows for a bend.
        player.Press();
        var frames = FrameMeter.Record(
            player, window.Draw, () => player.WaitUntil(Rides.IsNearlyRound, "the ride to end", seconds: 120));
        player.Release();

        // Depart seated 60, so 45 survivors mean 15 thrown. With none thrown the trial would not
        // have measured what it is for, and it fails.
        var thrown = MostRiders - Rollercoaster.instance.CountSurvivingPassengers();
        return thrown > 0 ? (frames, thrown) : throw new PlaytestFailure($"Holding on coaster {coaster} threw nobody out.");
    }

    private List<FrameCost> LandBonusRiders()
    {
        rides.LaunchOffBonusTrack();
        var hasLanded = false;
        DetectLanding.onLanded += () => hasLanded = true;
        // Recording starts only at the first landing, so the flight before it does not dilute the
        // averages.
        player.WaitUntil(() => hasLanded, "the first rider to land");
        return FrameMeter.Record(player, draw: null, () => player.Wait(LandingSeconds));
    }
}
