using Hestral.Privacy;

namespace Hestral.CrossPromo.Tests;

public sealed class ConsentTests
{
    private const string ZeroIdentifier = "00000000-0000-0000-0000-000000000000";

    [Fact]
    public void With_analytics_denied_adverts_still_rotate_but_no_event_is_posted() => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();
        var square = rig.Take<EmbeddedSquare>();
        var heard = rig.Show(square);
        rig.Engine.WaitUntil(() => rig.SquareTexture.Pixels.Any(channel => channel != 0));

        // The click's round trip gives an event that was wrongly sent before it time to arrive.
        square.Click();
        rig.Engine.WaitUntil(() => heard.Contains("Clicked"));

        Assert.StartsWith("ab", rig.ShownSquares);
        Assert.Empty(rig.Server.Events);
        Assert.Contains("[cp] Could not find suitable target for impression!", rig.Engine.Warnings);
    }, new() { Analytics = ConsentStatus.Denied });

    /// <param name="before">
    /// Characters of the answer before the echo. At 190 the identifier straddles the point where a quote is cut, so
    /// that it must be taken out before the cut, and it comes back in capitals, as a server may write it.
    /// </param>
    [Theory]
    [InlineData("/api/queue", "HTTP 400 Bad Request", 15)]
    [InlineData("/api/event", "failed server-side", 15)]
    [InlineData("/api/queue", "HTTP 400 Bad Request", 190)]
    [InlineData("/api/event", "failed server-side", 190)]
    public void The_advertising_identifier_is_never_logged_even_when_the_server_echoes_it(
        string path, string error, int before) => PromoRig.Run(rig =>
    {
        var identifier = File.ReadAllText(Path.Combine(EngineHost.PersistentDataPath, "advertising-id.txt"));
        var echo = before < LoggedText.ExcerptCharacters - identifier.Length ? identifier : identifier.ToUpperInvariant();
        rig.Server.Answers[path] = exchange => exchange.Reply(new string('x', before) + echo, 400);
        if (path == "/api/event")
            rig.Show(rig.Take<Banner>());
        rig.WaitForLog(error);

        var entry = Assert.Single(rig.Engine.Errors);
        Assert.Contains("(withheld)", entry);
        var pieces = Enumerable.Range(0, identifier.Length - 5).Select(start => identifier.Substring(start, 6));
        Assert.DoesNotContain(pieces, piece => entry.Contains(piece, StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(rig.Engine.Log, line => line.Contains(identifier, StringComparison.OrdinalIgnoreCase));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_tracking_off_only_the_zero_identifier_is_sent(bool wasOnInTheLastRun)
    {
        using var data = new TempFolder();
        if (wasOnInTheLastRun)
            PromoRig.Run(rig => rig.WaitForDownloads(), new() { Data = data });

        PromoRig.Run(rig =>
        {
            rig.Show(rig.Take<Banner>());
            rig.Engine.WaitUntil(() => rig.Server.Events.Count > 0);

            Assert.Equal(ZeroIdentifier, (string?)rig.Server.QueueRequests.Single()["idfa"]);
            Assert.Equal(ZeroIdentifier, (string?)rig.Server.Events.Single()["tracking_idfa"]);
        }, new() { Data = data, DeviceJson = """{ "trackingEnabled": false }""" });
    }
}
