using System.Runtime.CompilerServices;
using HoldTight.Desktop;

namespace HoldTight.Playtest.Tour;

/// <summary>A player with a window to photograph.</summary>
internal sealed class Tourist
{
    /// <summary>Drawing costs far more than playing, so most frames between pictures are not drawn.</summary>
    private const int FramesPerDrawing = 30;

    private const double SettleSeconds = 2.5;

    private readonly GameWindow window;
    private readonly string pathPrefix;

    public Tourist(Player player, GameWindow window, string pathPrefix)
    {
        (Player, this.window, this.pathPrefix) = (player, window, pathPrefix);
        player.Draw = () =>
        {
            if (Clock.FrameCount % FramesPerDrawing == 0)
                window.Draw();
        };
    }

    public Player Player { get; }

    public int Pictures { get; private set; }

    public void Photograph(string subject, double afterSeconds = 0)
    {
        Player.Wait(afterSeconds);
        window.SavePng($"{pathPrefix}-{++Pictures:00}-{subject}.png");
    }

    /// <summary>Waits for a screen, by one of its controls, and for its entrance and any flying coins to end.</summary>
    public void PhotographScreen(string subject, string control)
    {
        Player.Reach(control);
        Photograph(subject, SettleSeconds);
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string claim = "")
    {
        if (!condition)
            throw new PlaytestFailure($"Expected {claim}. {Player.Describe()}");
    }
}
