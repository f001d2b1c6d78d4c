namespace Hestral.Tests;

/// <summary>Launches the framework alone, in a fresh engine.</summary>
internal static class Framework
{
    /// <param name="config">The built-in configuration; single quotes stand for double ones.</param>
    /// <param name="buildDigest">What the build recorded for that configuration.</param>
    public static void Run(Action<TestEngine> test, string config = "{}", TempFolder? data = null, string buildDigest = "1")
    {
        using var content = new TempFolder();
        content.Write("Core/config.json", Quoted(config));
        TestEngine.Run(
            engine =>
            {
                Data.Config.ConfigHash.HashValue = buildDigest;
                EngineHost.Launch();
                test(engine);
            },
            data, content, ["Hestral.Framework", "Hestral.Framework.Tests"]);
    }

    public static string Quoted(string json) => json.Replace('\'', '"');
}
