/*
 * Turns the command line into launch settings, or into null once help or the version has been
 * printed. Parse declares the options, and System.CommandLine runs the folder validator and
 * ParseSize while parsing. Errors are dealt with first, then a plain launch, and last the built-in
 * actions.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace HoldTight.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">Null for the usual size, or as much of it as fits the screen.</param>
internal sealed record LaunchOptions(string DataFolder, string? ContentFolder, (int Width, int Height)? Size)
{
    private const int ShortestSide = 160, LongestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; without it the result
    /// could be empty and the data folder relative.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "HoldTight");

    /// <returns>Null when only help or the version was asked for, and has been printed.</returns>
    /// <exception cref="LaunchException">An option is unknown or malformed.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var data = FolderOption("--data-dir", "Where progress, logs and caches are kept.");
        var content = FolderOption("--content", "A folder whose files take the place of the same paths in content/.");
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size in pixels, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

        var parsed = new RootCommand("Hold Tight, a rollercoaster game.") { data, size, content }.Parse(arguments);
        if (parsed.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} Try --help.");

        // The root command is given no action of its own, so one is present only when an option
        // such as --help brought it.
        if (parsed.Action is null)
            return new LaunchOptions(parsed.GetValue(data) ?? UsualDataFolder, parsed.GetValue(content), parsed.GetValue(size));

        parsed.Invoke();
        return null;
    }

    private static Option<string> FolderOption(string name, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = "DIR" };
        // An empty argument still counts as a value, so the fallback for null in Parse would not
        // replace it.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError($"{name} needs the path of a folder.");
        });
        return option;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // "540x960" gives (540, 960). "540" and "1x2x3" do not split into two parts, and "100x960"
        // fails because 100 is below ShortestSide.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);

        result.AddError($"--size needs two numbers from {ShortestSide} to {LongestSide}, such as 540x960, not '{text}'.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;
    }
}
