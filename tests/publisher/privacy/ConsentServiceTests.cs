using Hestral.Privacy.Data;
using static Hestral.Privacy.ConsentType;
using static Hestral.Privacy.Tests.Phone;

namespace Hestral.Privacy.Tests;

public class ConsentServiceTests
{
    private static readonly List<string> Shown = [];

    [Fact]
    public void Views_come_by_priority_and_each_asks_all_its_types() => Run(
        engine =>
        {
            var changes = SettleAndWatch(engine);

            var result = engine.WaitFor(Consent.AskForConsentAsync(Over16YearsOld | AdvertisingIdentifier | Profiling));
            engine.WaitFor(Consent.AskForConsentAsync(Profiling));

            Assert.Equal(
                ["Granting Analytics Profiling", "Denying Over16YearsOld", "Echoing AdvertisingIdentifier"], Shown[..3]);
            Assert.Equal(4, result.ConsentsStatuses!.Count);
            Assert.Equal(["Analytics Granted", "Profiling Granted", "Over16YearsOld Denied"], changes);
            Assert.Equal(2, StoredSettings.GetInt("consent_status_Over16YearsOld"));
        },
        Config([
            Entry<Echoing>(AdvertisingIdentifier), Entry<Denying>(Over16YearsOld),
            Entry<Granting>(Profiling), Entry<Granting>(Analytics),
        ]));

    [Theory]
    [InlineData(PrivacyPolicy | Analytics, "No screen.")]
    [InlineData(PrivacyPolicy | Profiling, "Configuration error. Invalid consent type for view.")]
    [InlineData(PrivacyPolicy | Over16YearsOld, "Unable to ask for consent. Unsupported consent type.")]
    [InlineData(None, null)]
    public void An_ask_that_fails_anywhere_keeps_no_answer(ConsentType mask, string? error) => Run(
        engine =>
        {
            var changes = SettleAndWatch(engine);

            Assert.Equal(error, engine.WaitFor(Consent.AskForConsentAsync(mask)).Error);
            Assert.Empty(changes);
            Assert.Equal(ConsentStatus.Unknown, Consent.GetConsentStatus(PrivacyPolicy));
        },
        Config([Entry<Granting>(PrivacyPolicy), Entry<Failing>(Analytics), Entry<TermsOnly>(Profiling)]));

    [Fact]
    public void A_subscriber_that_throws_loses_no_answer_and_holds_no_ask_up() => Run(
        engine =>
        {
            Consent.ConsentStatusChanged += (_, _) => throw new InvalidOperationException();

            engine.WaitFor(Consent.AskForConsentAsync(PrivacyPolicy | Analytics));

            Assert.Equal(ConsentStatus.Granted, Consent.GetConsentStatus(Analytics));
            Assert.Equal(3, engine.Errors.Count);
        },
        Config([Entry<Granting>(PrivacyPolicy | Analytics)]));

    [Fact]
    public void Only_undecided_automatic_types_are_asked_at_the_start() => Run(
        engine =>
        {
            engine.Step(5);

            Assert.Equal(["Denying Analytics"], Shown);
        },
        Config([
            Entry<Granting>(PrivacyPolicy, automatic: true), Entry<Denying>(Analytics, automatic: true),
            Entry<Failing>(Profiling),
        ]),
        beforeLaunch: () => StoredSettings.SetInt("consent_status_PrivacyPolicy", 2));

    [Fact]
    public void The_management_view_changes_everything_but_the_advertising_identifier() => Run(
        engine =>
        {
            SettleAndWatch(engine);

            engine.WaitFor(Consent.OpenConsentManagementAsync());

            Assert.Equal(ConsentStatus.Denied, Consent.GetConsentStatus(Over16YearsOld));
            Assert.Equal(ConsentStatus.Granted, Consent.GetConsentStatus(AdvertisingIdentifier));
            Assert.Equal(ConsentStatus.Unknown, Consent.GetConsentStatus(All));
        },
        Config([], management: typeof(Denying)));

    [Theory]
    [InlineData("No.Such.Storage")]
    [InlineData("Hestral.Privacy.Data.DataServiceConsentStatusData")]
    public void Without_storage_answers_are_announced_but_not_kept(string storage) => Run(
        engine =>
        {
            var changes = SettleAndWatch(engine);

            engine.WaitFor(Consent.AskForConsentAsync(Analytics));

            Assert.Equal(["Analytics Granted"], changes);
            Assert.Equal(ConsentStatus.Unknown, Consent.GetConsentStatus(Analytics));
            Assert.Single(engine.Errors, error => error.Contains("Consent statuses won't be saved"));
        },
        Config([Entry<Granting>(Analytics)], storage));

    [Fact]
    public void With_a_data_service_an_ask_waits_for_its_container_and_saves_once() => Run(
        engine =>
        {
            var data = Core.GetService<MemoryData>()!;
            var ask = Consent.AskForConsentAsync(Analytics | Profiling);
            engine.Step(5);
            data.Announce("another");
            engine.Step();
            Assert.Empty(Shown);

            data.Announce(data.DefaultLocalContainerKey);
            engine.WaitFor(ask);

            Assert.Equal(
                ConsentStatus.Granted, data.GetProperty("consent_status_Profiling", ConsentStatus.Unknown, "local").Value);
            Assert.Equal(1, data.Saves);
        },
        Config([Entry<Granting>(Analytics | Profiling)], typeof(DataServiceConsentStatusData).FullName,
            dataService: typeof(MemoryData)));

    [Theory]
    [InlineData(true, ConsentStatus.Granted, "")]
    [InlineData(false, ConsentStatus.Denied, "AdvertisingIdentifier Denied")]
    public void Advertising_consent_follows_the_device(bool tracking, ConsentStatus status, string change) => Run(
        engine =>
        {
            var changes = WatchChanges();
            Assert.Equal(ConsentStatus.Granted, Consent.GetConsentStatus(AdvertisingIdentifier));

            engine.Step(5);

            Assert.Equal(status, Consent.GetConsentStatus(AdvertisingIdentifier));
            Assert.Equal(change, string.Concat(changes));
        },
        Config([]), device: $"{{'trackingEnabled':{(tracking ? "true" : "false")}}}",
        beforeLaunch: () => StoredSettings.SetInt("consent_status_AdvertisingIdentifier", 1));

    [Fact]
    public void A_device_without_an_advertising_identifier_denies_it_and_holds_no_ask_up() => Run(
        _ =>
        {
            Assert.Equal(ConsentStatus.Denied, Consent.GetConsentStatus(AdvertisingIdentifier));
            Assert.True(Consent.AskForConsentAsync(None).IsCompletedSuccessfully);
        },
        Config([]), beforeLaunch: () => HoldTight.Engine.Native.AdvertisingIdentifier.Source = null);

    private static List<string> SettleAndWatch(TestEngine engine)
    {
        engine.Step(5);
        return WatchChanges();
    }

    private static string Entry<TView>(ConsentType type, bool automatic = false) =>
        $"{{'consentType':'{type}','consentViewTypeName':'{typeof(TView)}','askForConsentAutomatically':'{automatic}'}}";

    private static string Config(
        string[] entries, string? storage = null, Type? management = null, Type? dataService = null) =>
        $"{{'servicesFacade':{{'servicesConfig':{{'dataServiceType':'{dataService}'}}}}," +
        $"'consent':{{'consentStatusDataTypeName':'{storage ?? typeof(StoredSettingsConsentStatusData).FullName}'," +
        $"'consentManagementViewTypeName':'{management}','consentTypeViewConfigurations':[{string.Join(',', entries)}]}}}}";

    private abstract class View(ConsentStatus? answer = null, string? error = null, ConsentType supported = All)
        : IConsentView
    {
        public ConsentType SupportedConsentTypes => supported;

        public async Task<ConsentViewResult> Show(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consentsStatuses)
        {
            Shown.Add($"{GetType().Name} {string.Join(' ', consentsStatuses.Select(asked => asked.Type))}");
            await Task.Yield();
            return error is null
                ? new ConsentViewResult([.. consentsStatuses.Select(asked => (asked.Type, answer ?? asked.Status))])
                : new ConsentViewResult(error);
        }
    }

    private sealed class Granting() : View(ConsentStatus.Granted);

    private sealed class Denying() : View(ConsentStatus.Denied);

    private sealed class Echoing : View;

    private sealed class Failing() : View(error: "No screen.");

    private sealed class TermsOnly() : View(supported: PrivacyPolicy);

    [RequiredServices]
    private sealed class MemoryData : AsyncCoreService, IDataService
    {
        private readonly Dictionary<string, object> properties = [];

        public event Action<string>? ContainerInitializationSucceeded;

        public string DefaultLocalContainerKey => "local";

        public int Saves { get; private set; }

        public void Announce(string containerKey) => ContainerInitializationSucceeded?.Invoke(containerKey);

        public bool IsContainerInitialized(string containerKey) => false;

        public SmartProperty<T> GetProperty<T>(string key, T defaultValue, string dataContainerKey)
        {
            properties.TryAdd(key, new SmartProperty<T>(defaultValue));
            return (SmartProperty<T>)properties[key];
        }

        public void Save(string containerKey, Action<string, bool> callback)
        {
            Saves++;
            callback(containerKey, true);
        }

        protected override void Initialize(Action<bool> onFinished) => onFinished(true);

        protected override void Deinitialize(Action onFinished) => onFinished();
    }
}
