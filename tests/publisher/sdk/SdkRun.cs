using Hestral.Privacy;
using HoldTight.Device;

namespace Tarnwell.Sdk.Tests;

/// <summary>The SDK on the virtual phone, with no game round it.</summary>
internal sealed class SdkRun
{
    public static readonly string[] Assemblies =
        ["Hestral.Framework", "Hestral.Privacy", "Hestral.Assets", "Hestral.CrossPromo", "Tarnwell.Sdk"];

    private readonly List<string> events = [];

    private SdkRun(TestEngine engine)
    {
        Engine = engine;
        QVSDK.InterstitialDisplayEvent += () => Note("display");
        QVSDK.InterstitialClickEvent += () => Note("click");
        QVSDK.InterstitialCloseEvent += () => Note("close");
        QVSDK.InterstitialFailEvent += () => Note("fail");
        QVSDK.VideoDisplayEvent += () => Note("video");
        QVSDK.VideoSuccessEvent += () => Note("reward");
        QVSDK.VideoCancelEvent += () => Note("cancel");
        QVSDK.VideoFailEvent += () => Note("video fail");
    }

    public TestEngine Engine { get; }
    public VirtualPhone Phone { get; } = VirtualPhone.Install();

    public bool HasEvents => events.Count > 0;

    public bool Fill
    {
        set => Phone.Adverts.Settings = Phone.Adverts.Settings with { Fill = value };
    }

    public bool FailToShow
    {
        set => Phone.Adverts.Settings = Phone.Adverts.Settings with { FailToShow = value };
    }

    /// <summary>Runs a test on a phone where nothing has been started yet.</summary>
    public static void Prepared(SdkSetup setup, Action<SdkRun> test, TempFolder? data = null)
    {
        using var content = setup.WriteContent();
        TestEngine.Run(
            engine =>
            {
                StoreConsent(setup.Consent);
                test(new SdkRun(engine));
            },
            data,
            content,
            Assemblies);
    }

    /// <summary>Runs a test once the first adverts have had time to load.</summary>
    public static void Started(SdkSetup setup, Action<SdkRun> test, TempFolder? data = null) => Prepared(
        setup,
        run =>
        {
            run.Start();
            run.Wait(2);
            test(run);
        },
        data);

    public static void StoreConsent(ConsentStatus status)
    {
        foreach (var type in (ConsentType[])[ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling])
            StoredSettings.SetInt("consent_status_" + type, (int)status);
    }

    public void Start()
    {
        EngineHost.Launch();
        QVSDK.StartQVSDK();
    }

    public void Wait(double seconds) => Engine.Wait(seconds);

    /// <summary>The full-screen adverts' events since the last call.</summary>
    public string[] TakeEvents()
    {
        string[] taken = [.. events];
        events.Clear();
        return taken;
    }

    /// <summary>Watches the full-screen advert, closes it, and waits for its outcome and the next load.</summary>
    public void CloseAdvertAfter(double seconds)
    {
        Wait(seconds);
        Engine.Tap("Close");
        Wait(2);
    }

    /// <summary>Each analytics event whose name starts so, followed by its parameters' values.</summary>
    public string[] Analytics(string prefix) =>
    [
        .. Journal.Calls("analytics.logEvent")
            .Select(line => line["details"]!)
            .Select(sent => string.Join(' ', [sent["name"], .. sent["parameters"]?.AsObject().Select(p => p.Value) ?? []]))
            .Where(text => text.StartsWith(prefix, StringComparison.Ordinal)),
    ];

    private void Note(string name)
    {
        lock (events)
            events.Add(MainThread.IsCurrent ? name : name + " off the main thread");
    }
}
