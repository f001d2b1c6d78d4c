/*
 * Checks which addresses the host opens and how it logs one that it refuses. Each test installs a
 * virtual phone, asks for an address and steps a frame so that the request is handled. Web
 * addresses reach the recorded browser, and store addresses show a notice instead.
 */
using HoldTight.Device;

namespace Hestral.CrossPromo.Tests;

public sealed class AddressTests
{
    [Theory]
    [InlineData("https://example.com/a b?c=$(d)", "https://example.com/a%20b?c=$(d)", false)]
    [InlineData("market://details?id=a", null, true)]
    [InlineData("file:///bin/sh", null, false)]
    [InlineData("--help", null, false)]
    public void The_phone_opens_only_web_and_store_addresses_even_while_the_game_is_paused(
        string address, string? inBrowser, bool showsNotice) => TestEngine.Run(engine =>
    {
        string? browsed = null;
        // The assignment records the address and the comparison makes the delegate return true,
        // which reports it as opened.
        VirtualPhone.Install().Addresses.Browser = uri => (browsed = uri.AbsoluteUri) is not null;
        FrameLoop.Pause();

        EngineHost.OpenAddress(address);
        engine.Step();

        Assert.Equal((inBrowser, showsNotice), (browsed, TestEngine.Shows("Notice")));
        engine.Wait(seconds: 4);
        Assert.False(TestEngine.Shows("Notice"));
    });

    /// <summary>
    /// The prefix has 22 characters and 100,000 are added, hence 100022. The other row holds a real
    /// line break, which must be logged as \n so that it cannot start a log line of its own.
    /// </summary>
    [Theory]
    [InlineData("data:text/html;base64,", "data: address of 100022 characters")]
    [InlineData("javascript:x\n2026-12-30 03:00:00.000 Error   forged", @"javascript:x\n2026-12-30 03:00:00.000 Error   forged")]
    public void A_refused_address_is_logged_short_and_escaped(string address, string logged) => TestEngine.Run(engine =>
    {
        VirtualPhone.Install();

        EngineHost.OpenAddress(address.StartsWith("data:") ? address + new string('A', 100_000) : address);
        engine.Step();

        Assert.Equal(
            $"Refused to open \"{logged}\": only http, https and market addresses are opened.",
            Assert.Single(engine.Warnings));
    });
}
