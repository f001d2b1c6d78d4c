/*
 * Checks where a click leads, by letting the test server answer the tracking address with a chosen
 * status and Location and then reading what the phone opened. A 302 to an absolute web or store
 * address is followed, and a store page becomes a market address with its query kept. With another
 * answer, or none, the click address itself is opened if its scheme is allowed.
 */
namespace Hestral.CrossPromo.Tests;

public sealed class ClickTests
{
    [Theory]
    [InlineData("{server}go", 302, "https://store.holdtight.invalid/apps?id=a&ref=b", "market://details?id=a&ref=b")]
    [InlineData("{server}go", 302, "https://games.example/a%20b?c=d", "https://games.example/a%20b?c=d")]
    [InlineData("{server}go", 302, "market://details?id=a", "market://details?id=a")]
    [InlineData("{server}go", 301, "https://store.holdtight.invalid/apps?id=a", "{server}go")]
    [InlineData("{server}go", 200, "", "{server}go")]
    [InlineData("{server}go", 302, "relative", "{server}go")]
    [InlineData("{server}go", 302, "file:///bin/sh", "{server}go")]
    [InlineData("http://127.0.0.1:1/down", 0, "", "http://127.0.0.1:1/down")]
    [InlineData("market://details?id=a", 0, "", "market://details?id=a")]
    [InlineData("file:///bin/sh", 0, "", null)]
    [InlineData("/bin/sh", 0, "", null)]
    [InlineData("", 0, "", null)]
    public void A_click_opens_the_store_or_a_web_page_and_nothing_else(
        string address, int status, string location, string? opened) =>
        PromoRig.Run(rig =>
        {
            rig.Server.Answers["/go"] = exchange =>
            {
                exchange.Response.Headers["Location"] = location;
                exchange.Reply("", status);
            };

            var click = rig.Service.ExecuteClickAsync(
                AdUnit.Banner, new() { clickTrackingUrl = address.Replace("{server}", rig.Server.Url) });
            // A click that throws never completes successfully, so it ends this wait by timeout.
            rig.Engine.WaitUntil(() => click.IsCompletedSuccessfully);

            // SingleOrDefault also throws if one click opened two addresses.
            Assert.Equal(opened?.Replace("{server}", rig.Server.Url), rig.Opened.SingleOrDefault());
            Assert.Equal(
                opened is null, rig.Engine.Warnings.Contains("[cp] Could not find suitable target for invoking click!"));
        }, new() { Server = server => server.Games = [] });
}
