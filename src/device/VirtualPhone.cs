/*
 * Builds the phone's services and plugs them into the engine's static hooks. The constructor makes
 * the settings, journal, backend, address opener and adverts; Install then sets up the system
 * services before the privacy, cross-promotion and SDK plugins, which take what they need from the
 * finished phone.
 */
using HoldTight.Device.Addresses;
using HoldTight.Device.Adverts;
using HoldTight.Device.Backend;
using HoldTight.Device.CrossPromotion;
using HoldTight.Device.JavaTypes;
using HoldTight.Device.Privacy;
using HoldTight.Engine.Native;

namespace HoldTight.Device;

/// <summary>Supplies the started engine with everything that a phone would.</summary>
public sealed class VirtualPhone
{
    private VirtualPhone()
    {
        // Property initialisers run before this body, so Journal and Settings are already set
        // here.
        Addresses = new AddressOpener(Journal);
        Adverts = new SampleAdvertNetwork(Settings.Adverts);
    }

    public DeviceSettings Settings { get; } = Content.ReadJson<DeviceSettings>("device.json");

    public DeviceJournal Journal { get; } = new(Path.Combine(EngineHost.PersistentDataPath, "device.jsonl"));

    /// <summary>
    /// Takes the handler that is in place before InstallSystem puts this backend there. Created
    /// after that swap, it would be handed itself or another backend.
    /// </summary>
    public BuiltInBackend Backend { get; } = new(Network.Handler);

    public AddressOpener Addresses { get; }

    public SampleAdvertNetwork Adverts { get; }

    /// <summary>Call between <see cref="EngineHost.Start"/> and <see cref="EngineHost.Launch"/>.</summary>
    public static VirtualPhone Install()
    {
        var phone = new VirtualPhone();
        phone.InstallSystem();
        PrivacyPlugins.Install(phone);
        CrossPromotionPlugin.Install(phone);
        SdkPlugins.Install(phone);
        return phone;
    }

    private void InstallSystem()
    {
        EngineHost.Device = new DeviceInfo
        {
            PackageId = Settings.PackageId,
            Model = Settings.Model,
            Locale = Settings.Locale ?? SystemLocale.Name,
        };
        // Needs EngineHost.Device to be set first, as it reads the locale chosen there.
        JavaBridge.Register("java.util.Locale", new JavaLocale(EngineHost.Device.Locale));
        JavaBridge.Register<PackageUrl>("java.net.URL");
        JavaBridge.SetCurrentActivity(new Activity(Settings, Journal));
        Network.Handler = Backend;
        Addresses.Install();
        WorksheetRoute.AddTo(Backend);
        LocalNotifications.Service = new JournalNotifications(Journal);
        // Adds a subscription, where the steps above assign or register. A second Install would
        // therefore journal each pulse twice.
        Haptics.Pulsed += kind => Journal.Record("haptics", "pulse", kind.ToString());
    }
}
