using System.Text.Json.Nodes;
using Hestral.Privacy;

namespace Hestral.CrossPromo.Tests;

/// <summary>How a test's phone differs from the shipped one.</summary>
internal sealed record PromoSetup
{
    public int Port { get; init; } = LoopbackServer.FindFreePort();

    /// <summary>Keeps the shipped addresses, which the built-in backend answers.</summary>
    public bool UsesBuiltInServer { get; init; }

    public string DeviceJson { get; init; } = "{}";

    /// <summary>Values that replace the shipped configuration's, by their paths.</summary>
    public (string Path, JsonNode Value)[] Config { get; init; } = [];

    public ConsentStatus Analytics { get; init; } = ConsentStatus.Granted;

    /// <summary>Called before the game starts.</summary>
    public Action<AdServer>? Server { get; init; }

    public TempFolder? Data { get; init; }

    public TempFolder WriteContent()
    {
        var config = JsonNode.Parse(Content.ReadText("Core/config.json"))!;
        if (!UsesBuiltInServer)
        {
            Set("CrossPromo.Vorn/serviceUrl", $"http://127.0.0.1:{Port}/ignored/");
            Set("CrossPromo.Vorn/bannerHtmlContainer", $"http://127.0.0.1:{Port}/files/banner.html");
        }

        foreach (var (path, value) in Config)
            Set(path, value);
        return new TempFolder().Write("Core/config.json", config.ToJsonString()).Write("device.json", DeviceJson);

        void Set(string path, JsonNode value)
        {
            var keys = path.Split('/');
            keys[..^1].Aggregate(config, (node, key) => node[key]!)[keys[^1]] = value;
        }
    }
}
