/*
 * Plays badly on purpose: each call of Misbehave picks one habit, from tapping controls to
 * pausing, jumping the calendar or cutting the backend. SoakRun calls it in a loop, and calls
 * TryAWayOut instead while it looks for the main menu. Each habit acts through the shared Player,
 * takes its random choices from the dice and leaves a line in a short queue, which SoakRun adds to
 * the report of a failure.
 */
namespace HoldTight.Playtest.Soak;

/// <summary>Does to the game what an impatient player with a bad connection would, and remembers the last of it.</summary>
internal sealed class Rascal
{
    private const int InputsRemembered = 25;

    private static readonly TimeSpan WorkerPatience = TimeSpan.FromMilliseconds(50);

    private readonly Player player;
    private readonly Dice dice;
    private readonly Queue<string> inputs = new();
    private readonly Action[] habits;

    public Rascal(Player player, Dice dice)
    {
        (this.player, this.dice) = (player, dice);
        (Action Act, int Weight)[] weighted =
        [
            (TapAControl, 12), (MashAControl, 5), (TapAnywhere, 3), (Hold, 3), (Ride, 6), (Idle, 6), (Back, 2),
            (LeaveAndReturn, 1), (SetTheClock, 1), (Stutter, 1), (CutOrMendTheBackend, 1),
        ];
        // Repeats each habit as often as its weight, so a plain pick from the array favours the
        // heavy ones. The weights add up to 41, of which TapAControl fills 12 places and Stutter
        // one.
        habits = [.. weighted.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    /// <summary>
    /// Stays true after the backend is mended, because SoakRun looks through the logged errors at
    /// every check and must still excuse those from the outage.
    /// </summary>
    public bool HasCutTheBackend { get; private set; }

    public IEnumerable<string> LastInputs => inputs;

    public void Misbehave() => dice.Pick(habits)();

    public void TryAWayOut()
    {
        // With nothing to tap, the game may be waiting for a worker, which runs on the machine's clock and not on ours.
        if (Controls.Reachable().Count == 0)
            Thread.Sleep(WorkerPatience);
        TapAControl();
        player.Wait(1);
    }

    private void TapAControl() => TapSomeControl(times: 1);

    private void MashAControl() => TapSomeControl(times: dice.Range(2, 6));

    private void TapSomeControl(int times)
    {
        // The count is tested first, so nothing is picked from an empty list.
        if (Controls.Reachable() is { Count: > 0 } reachable && dice.Pick(reachable) is var control)
            Tap(Controls.PointOn(control)!.Value, times, control.Name);
        // Waits even when nothing was tapped. The loops in SoakRun end by game time, which has to
        // move on.
        player.Wait(dice.Range(0, 0.6f));
    }

    private void TapAnywhere() => Tap(Screen.Size * new Vector2(dice.Value, dice.Value), dice.Range(1, 3), "anywhere");

    private void Tap(Vector2 point, int times, string what)
    {
        // Noted before the first press, so a tap that brings the game down is already among the
        // last inputs.
        Note($"tap {what} at {point:F0} x{times}");
        for (var i = 0; i < times; i++)
        {
            // Press and release are separated by a step, so the game runs a frame with the finger
            // down.
            player.Press(point);
            player.Step();
            player.Release();
            player.Step(dice.Range(1, 8));
        }
    }

    private void Hold()
    {
        Note("hold");
        player.Hold(dice.Range(0.1f, 8));
    }

    /// <summary>Without some proper riding it would never earn its way to the later coasters.</summary>
    private void Ride()
    {
        Note("ride");
        if (Controls.Find("Start") is { } start)
            player.TryTap(start);
        // Limits the careful driving to 60 seconds of game time. If a ride was already under way,
        // Start may be missing and the driving begins at once.
        var end = Clock.RealTime + 60;
        if (GameEvents.state == GameState.PLAYING)
            CarefulDriver.Drive(player, until: () => Clock.RealTime > end);
    }

    private void Idle()
    {
        Note("wait");
        player.Wait(dice.Range(0.2f, 4));
    }

    private void Back()
    {
        Note("back");
        player.Back();
    }

    private void LeaveAndReturn()
    {
        Note("pause and resume");
        FrameLoop.Pause();
        player.Step(frames: 2, secondsEach: dice.Range(0.1f, 4));
        FrameLoop.Resume();
    }

    private void SetTheClock()
    {
        // Can go backwards as well as forwards, and the shifts add up: 40 hours and then -30 leave
        // the calendar 10 hours ahead.
        var jump = TimeSpan.FromHours(dice.Range(-30f, 50));
        Note($"clock jumps by {jump}");
        player.Time.CalendarShift += jump;
    }

    private void Stutter()
    {
        Note("slow frames");
        player.Step(frames: dice.Range(1, 6), secondsEach: dice.Range(0.05f, 0.5f));
    }

    private void CutOrMendTheBackend()
    {
        // Each call draws afresh, so the same habit cuts the backend on a draw below 0.3 and
        // otherwise mends it or leaves it up.
        player.Phone.Backend.IsDown = dice.Value < 0.3f;
        HasCutTheBackend |= player.Phone.Backend.IsDown;
        Note($"backend down: {player.Phone.Backend.IsDown}");
    }

    private void Note(string input)
    {
        inputs.Enqueue($"  {Clock.RealTime,8:F2} s {GameEvents.state,-13} {input}");
        if (inputs.Count > InputsRemembered)
            inputs.Dequeue();
    }
}
