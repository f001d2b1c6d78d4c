/*
 * Launches the privacy framework on the virtual phone and drives its consent popup the way a
 * player would, by tapping its buttons and then reading the stored consent, the announced changes
 * and the pause state. Each test goes through Run, which launches a fresh engine before calling
 * the test body. A launch brings up the popup without any request from the test, so tests wait a
 * second for it before they tap. State passes from one launch to another only when both are given
 * the same data folder.
 */
using static Hestral.Privacy.Tests.Phone;

namespace Hestral.Privacy.Tests;

public class PrivacyPopupTests
{
    /// <summary>
    /// The FR entry has a terms link but no policy link, and the fr-FR case below expects both
    /// links to come from the general pair.
    /// </summary>
    private const string LocalizedLinks =
        "{'core.default_pp_screen':{'pauseEngineWhenDisplayingPopup':false," +
        "'termsOfServiceUrl':'https://any.test/terms','privacyPolicyUrl':'https://any.test/policy','localizedUrls':[" +
        "{'isoLanguageCode':'de','termsOfServiceUrl':'https://de.test/terms'," +
        "'privacyPolicyUrl':'https://de.test/policy'}," +
        "{'isoLanguageCode':'FR','termsOfServiceUrl':'https://fr.test/terms'}]}}";

    [Fact]
    public void The_first_start_pauses_for_the_popup_and_no_later_one_does()
    {
        // Both runs share this folder, so the second launch finds the answer given in the first
        // and must neither ask nor announce anything.
        using var data = new TempFolder();
        Run(
            engine =>
            {
                var changes = WatchChanges();
                engine.Wait(1);
                // The popup must survive this input: the loop is still paused afterwards and
                // consent is still Unknown.
                HoldTight.Engine.Input.FeedBack();
                engine.Step();
                Assert.True(FrameLoop.IsPaused);
                Assert.Equal(ConsentStatus.Unknown, Consent.GetConsentStatus(ConsentType.Analytics));

                engine.Tap("Accept");

                Assert.False(FrameLoop.IsPaused);
                Assert.Equal(["AdvertisingIdentifier Granted", "PrivacyPolicy Granted", "Analytics Granted"], changes);
                Assert.False(TestEngine.Shows("core_default_pp_tos_view"));
                Assert.Empty(engine.Errors.Concat(engine.Warnings));
            },
            data: data);

        Run(
            engine =>
            {
                var changes = WatchChanges();
                engine.Wait(1);

                Assert.False(TestEngine.Shows("Accept"));
                Assert.Empty(changes);
                Assert.Equal(ConsentStatus.Granted, Consent.GetConsentStatus(ConsentType.PrivacyPolicy));
            },
            data: data);
    }

    [Fact]
    public void Two_asks_at_once_share_one_popup() => Run(engine =>
    {
        // The launch has already asked by itself, so this is the second request. One tap must
        // complete it and leave no further popup behind.
        var second = Consent.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics);
        engine.Wait(1);

        engine.Tap("Accept");

        Assert.True(engine.WaitFor(second).IsSuccessful);
        Assert.False(TestEngine.Shows("Accept") || FrameLoop.IsPaused);
    });

    [Theory]
    [InlineData("de-AT", "de-AT", "de.test")]
    [InlineData("de-JP", "de", "de.test")]
    [InlineData("fr-FR", "fr-FR", "any.test")]
    [InlineData("de", "", "any.test")]
    [InlineData("xx-YY", "", "any.test")]
    public void The_links_follow_the_devices_language(string locale, string culture, string host) => Run(
        engine =>
        {
            List<string> opened = [];
            EngineHost.AddressRequested += opened.Add;
            _ = new PrivacyPolicyView().Show([]);
            engine.Step(2);

            engine.Tap("Terms of Service");
            engine.Tap("Privacy Policy");

            Assert.Equal([$"https://{host}/terms", $"https://{host}/policy"], opened);
            // An empty culture matches every name, so the last two rows check only the links.
            Assert.StartsWith(culture, SystemLocaleProvider.CultureInfo.Name);
            Assert.True(TestEngine.Shows("Accept"));
            // LocalizedLinks turns pausing off, so the loop runs on even while the popup is open.
            Assert.False(FrameLoop.IsPaused);
            Assert.DoesNotContain(engine.Errors, error => error.Contains("Exception") || error.Contains('\n'));
        },
        LocalizedLinks, device: $"{{'locale':'{locale}'}}");

    [Fact]
    public void The_build_records_the_shipped_configurations_digest() =>
        Run(_ => Assert.True(ConfigTools.IsConfigFileUnchanged));
}
