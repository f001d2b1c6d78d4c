using System.Collections.Concurrent;
using Hestral.Privacy;
using HoldTight.Device;
using HoldTight.Engine.Rendering;

namespace Hestral.CrossPromo.Tests;

/// <summary>The framework on a virtual phone whose owner has answered the privacy popup, and an ad server.</summary>
internal sealed class PromoRig(TestEngine engine, AdServer server)
{
    private static readonly string[] Assemblies =
        ["Hestral.Framework", "Hestral.Privacy", "Hestral.Assets", "Hestral.CrossPromo"];

    public TestEngine Engine => engine;

    public AdServer Server => server;

    public CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    /// <summary>The addresses that the game has asked the system to open.</summary>
    public ConcurrentQueue<string> Opened { get; } = [];

    public RenderTexture SquareTexture { get; } = new(32, 32);

    /// <summary>The games whose squares have been shown, in order.</summary>
    public string ShownSquares => string.Concat(
        engine.Log.Where(line => line.StartsWith("[CP] Show embedded square")).Select(line => line[^2]));

    public static void Run(Action<PromoRig> test, PromoSetup? setup = null)
    {
        setup ??= new PromoSetup();
        using var content = setup.WriteContent();
        var (port, analytics, arrange) = (setup.Port, (int)setup.Analytics, setup.Server);
        TestEngine.Run(engine =>
        {
            using var server = new AdServer(port);
            arrange?.Invoke(server);
            var rig = new PromoRig(engine, server);
            EngineHost.AddressRequested += rig.Opened.Enqueue;
            StoredSettings.SetInt("consent_status_PrivacyPolicy", (int)ConsentStatus.Granted);
            StoredSettings.SetInt("consent_status_Analytics", analytics);
            VirtualPhone.Install();
            EngineHost.Launch();
            test(rig);
        }, setup.Data, content, Assemblies);
    }

    /// <summary>The names of an advert's events as they are raised.</summary>
    public static ConcurrentQueue<string> Listen(IAd ad)
    {
        var heard = new ConcurrentQueue<string>();
        ad.Shown += () => heard.Enqueue("Shown");
        ad.ShowFailed += () => heard.Enqueue("ShowFailed");
        ad.Clicked += () => heard.Enqueue("Clicked");
        ad.Hidden += () => heard.Enqueue("Hidden");
        return heard;
    }

    public T Take<T>() where T : class, IAd
    {
        T? ad = null;
        engine.WaitUntil(() => (ad = Service.GetAd<T>()) is not null);
        return ad!;
    }

    /// <summary>Shows an advert in its web view and waits for the view's answer.</summary>
    public ConcurrentQueue<string> Show(IAd ad)
    {
        var heard = Listen(ad);
        ad.Show();
        engine.WaitUntil(() => !heard.IsEmpty);
        return heard;
    }

    public ConcurrentQueue<string> Show(EmbeddedSquare square)
    {
        var heard = Listen(square);
        square.Show(SquareTexture, new SceneObject("Square"), _ => heard.Enqueue("Slot emptied"));
        return heard;
    }

    /// <summary>Stops the square's video, so that it cannot move on by itself while a test waits for the server.</summary>
    public static void FreezeSquare() => SceneObject.Find("Square")!.Active = false;

    public void WaitForLog(string text, int times = 1) =>
        engine.WaitUntil(() => engine.Log.Count(line => line.Contains(text)) >= times);

    /// <summary>Until the server has answered and all that it led to has been downloaded, or has failed.</summary>
    public void WaitForDownloads()
    {
        WaitForLog("Finished setting waterfalls data");
        engine.WaitUntil(() => engine.Log.Where(line => line.StartsWith("Downloading resource")).All(HasEnded));

        bool HasEnded(string startLine) => engine.Log.Any(line =>
            (line.StartsWith("[CP] Received asset") || line.StartsWith("[CP] Could not download asset"))
            && line.Contains(startLine.Split('"')[1]));
    }
}
