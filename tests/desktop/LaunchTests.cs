/*
 * Covers the command line from two sides: the parser is called directly with good and bad options,
 * and the built game is run as a separate process to see how it fails. A failed start has to give
 * one line on the error stream and exit code 1.
 */
using System.Diagnostics;

namespace HoldTight.Desktop.Tests;

public class LaunchTests
{
    [Fact]
    public void Options_name_the_folders_and_the_size() => Assert.Equal(
        new LaunchOptions("saves", "mod", (720, 1280)),
        LaunchOptions.Parse(["--data-dir", "saves", "--size", "720x1280", "--content", "mod"]));

    /// <summary>
    /// A size fails for a missing part, a zero side or a side of 99999, and the message quotes the
    /// value given.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "'540'")]
    [InlineData("--size 0x960", "'0x960'")]
    [InlineData("--size 540x99999", "'540x99999'")]
    [InlineData("--data-dir ", "--data-dir")]
    public void A_bad_option_is_named(string arguments, string named) =>
        Assert.Contains(named, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(arguments.Split(' '))).Message);

    [Theory]
    [InlineData("", "", "no display")]
    [InlineData(":9876", "", "no display")]
    [InlineData("", "--fullscreen", "--fullscreen")]
    public void A_game_that_cannot_start_ends_with_one_line(string display, string option, string expected)
    {
        // Only under X11 can a display be taken away.
        if (!OperatingSystem.IsLinux())
            return;

        using var data = new TempFolder();
        using var game = Process.Start(new ProcessStartInfo("dotnet")
        {
            Arguments = $"\"{typeof(GameWindow).Assembly.Location}\" --data-dir \"{data.Path}\" {option}",
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "" },
            RedirectStandardError = true,
        })!;
        // Reading to the end comes before waiting: a child that filled the pipe would block, and
        // each process would wait for the other.
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(expected, Assert.Single(complaint.TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }
}
