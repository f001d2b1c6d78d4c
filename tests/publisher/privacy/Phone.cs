using HoldTight.Device;

namespace Hestral.Privacy.Tests;

/// <summary>Launches the framework and its privacy services on the virtual phone.</summary>
internal static class Phone
{
    public static IConsentService Consent => Core.GetService<IConsentService>()!;

    /// <summary>In the two files, single quotes stand for double ones. Null leaves the shipped file.</summary>
    public static void Run(
        Action<TestEngine> test, string? config = null, string? device = null, TempFolder? data = null,
        Action? beforeLaunch = null)
    {
        using var content = new TempFolder();
        if (config is not null)
            content.Write("Core/config.json", config.Replace('\'', '"'));
        if (device is not null)
            content.Write("device.json", device.Replace('\'', '"'));

        TestEngine.Run(
            engine =>
            {
                VirtualPhone.Install();
                beforeLaunch?.Invoke();
                EngineHost.Launch();
                test(engine);
            },
            data, content, ["Hestral.Framework", "Hestral.Privacy", "HoldTight.Device", "Hestral.Privacy.Tests"]);
    }

    /// <summary>Every change announced from now on, as "Type Status".</summary>
    public static List<string> WatchChanges()
    {
        List<string> changes = [];
        Consent.ConsentStatusChanged += (type, status) => changes.Add($"{type} {status}");
        return changes;
    }
}
