/*
 * Finds out which consents are undecided, shows the configured views that ask for them, and hands
 * the answers to a ConsentStatusController. Initialize reads the configuration, groups consent
 * types by view class and starts the automatic asking, which may go on after Initialize has
 * returned. Answers from the asking views and from the management view both end in
 * ApplyConsentStatusChange, which stores, announces and saves them. Changes that the device
 * reports come through the controller's event and are only passed on.
 */
using Hestral.Privacy.Data;
using Hestral.Utility;

namespace Hestral.Privacy;

public sealed class ConsentService : CoreService, IConsentService
{
    private const string Name = nameof(ConsentService);
    private const string NodeName = nameof(ConsentConfigNode);

    /// <summary>The order in which views are shown.</summary>
    private static readonly ConsentType[] ConsentPriority =
    [
        ConsentType.PrivacyPolicy,
        ConsentType.Analytics,
        ConsentType.Profiling,
        ConsentType.Over16YearsOld,
        ConsentType.AdvertisingIdentifier,
    ];

    /// <summary>
    /// Holds single types only, in numeric order, so it serves both to reject masks and to split
    /// them.
    /// </summary>
    private readonly ConsentType[] consentTypeValues = [.. ConsentPriority.Order()];
    private ConsentConfigNode configNode = null!;
    /// <summary>
    /// Set by Initialize, which must have run before SetConsentStatus is called; GetConsentStatus
    /// answers Unknown until then.
    /// </summary>
    private ConsentStatusController consentStatusController = null!;
    private List<ConsentViewInfo> consentViewsInfo = [];
    private ConsentType supportedConsentTypes;
    private ConsentViewInfo? consentConfigurationView;

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        // The service is handed out from the moment it is created, which may be frames before it starts.
        if (Array.IndexOf(consentTypeValues, consentType) >= 0)
            return consentStatusController?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

        // None, All and every other combination end here, since the lookup above matches whole
        // values, not bits.
        Log.WarningFormat(
            "{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            Name, nameof(GetConsentStatus), nameof(consentType));
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentType mask, ConsentStatus status)
    {
        // The controller recognizes AdvertisingIdentifier by equality, so a combined mask would go
        // to the storage as a whole. Hence one call for each type.
        foreach (var type in SingleTypesIn(mask))
            consentStatusController.SetConsentStatus(type, status);
    }

    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType mask)
    {
        // Leaves the asked bits that no view serves: mask 6 (Analytics, Profiling) with supported
        // 3 (PrivacyPolicy, Analytics) leaves 4, Profiling. One such bit refuses the whole request
        // before any view is shown.
        if ((mask & ~supportedConsentTypes) is not ConsentType.None and var unsupported)
        {
            Log.ErrorFormat(
                "{0} {1} unable to ask for consent of type '{2}'. Supported consent types are '{3}'. " +
                "Configure consent views for missing types in '{4}'.",
                Name, nameof(AskForConsentAsync), unsupported, supportedConsentTypes, NodeName);
            return new ConsentViewResult("Unable to ask for consent. Unsupported consent type.");
        }

        // The views are given the current statuses, and answers are later compared with them, so
        // the stores must be ready first.
        await consentStatusController.WaitForInitialization();
        List<(ConsentType Type, ConsentStatus Status)> answers = [];
        // The list is already in priority order, and a view that serves several asked types is
        // shown once. An empty mask matches no view and gives a successful result without answers.
        foreach (var info in consentViewsInfo.Where(info => (info.consentType & mask) != 0))
        {
            var result = await ShowView(info, mask);
            if (!result.IsSuccessful)
                return new ConsentViewResult(result.Error!);
            answers.AddRange(result.ConsentsStatuses ?? []);
        }

        // Runs before the result is returned, so subscribers hear of the changes before the
        // awaiting caller goes on.
        ApplyConsentStatusChange(answers);
        return new ConsentViewResult(answers);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        if (consentConfigurationView is null)
            return new ConsentViewResult("Configuration consent view is not configured.");

        // This view is given all five types with their statuses, whether or not a view is
        // configured to ask for them.
        var result = await consentConfigurationView.CreateView().Show(GetConsentStatuses(ConsentType.All));
        if (result.IsSuccessful)
            ApplyConsentStatusChange(result.ConsentsStatuses ?? []);
        return result;
    }

    /// <summary>
    /// The order matters: the view infos need the configuration, and the automatic asking needs the
    /// controller and the supported types. The asking runs synchronously up to its first unfinished
    /// wait, so a view may be created before this method returns.
    /// </summary>
    protected override void Initialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.ConfigKey);
        consentStatusController = new ConsentStatusController(configNode.consentStatusDataTypeName);
        consentStatusController.ConsentStatusChanged += ConsentStatusControllerOnConsentStatusChanged;
        CreateViewsInfos();
        AskForConsentAutomatically();
    }

    protected override void Deinitialize()
    {
        // With no supported types left, a later request for any consent is refused as unsupported.
        // The controller is kept, so statuses can still be read.
        consentViewsInfo = [];
        supportedConsentTypes = ConsentType.None;
        consentStatusController.ConsentStatusChanged -= ConsentStatusControllerOnConsentStatusChanged;
    }

    private static ConsentType Union(IEnumerable<ConsentType> types) =>
        types.Aggregate(ConsentType.None, (mask, type) => mask | type);

    /// <summary>
    /// A mask ranks by its most urgent type: Analytics with AdvertisingIdentifier gives 1, the
    /// index of Analytics. A mask without a known type sorts last.
    /// </summary>
    private static int GetPriorityIndex(ConsentType mask) =>
        Array.FindIndex(ConsentPriority, type => (type & mask) != 0) is >= 0 and var index ? index : int.MaxValue;

    /// <summary>
    /// Returns one shared info for each configured name, creating it on first use. An empty name
    /// gives null silently, an unknown class gives null with an error in the log.
    /// </summary>
    private static ConsentViewInfo? GetOrCreateConsentViewInfo(string? name, Dictionary<string, ConsentViewInfo> infos)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (infos.TryGetValue(name, out var known))
            return known;
        if (ReflectionUtility.GetTypeIncludingFormerNames(name) is { } viewType)
            return infos[name] = new ConsentViewInfo(viewType);

        Log.ErrorFormat("{0} consent view type '{1}' not found. Check '{2}'.", Name, name, NodeName);
        return null;
    }

    private static string Describe(ConsentViewResult result) => result.IsSuccessful
        ? string.Concat((result.ConsentsStatuses ?? []).Select(answer => $"\n{answer.Type} : {answer.Status}"))
        : $"an error: '{result.Error}'.";

    private void CreateViewsInfos()
    {
        Dictionary<string, ConsentViewInfo> infos = [];
        // Entries that name the same view add their bits to one info: PrivacyPolicy (1) and
        // Analytics (2) make 3. An entry without a usable view is skipped, and its type stays
        // unsupported unless another entry serves it.
        foreach (var entry in configNode.consentTypeViewConfigurations ?? [])
            GetOrCreateConsentViewInfo(entry.consentViewTypeName, infos)?.consentType |= entry.consentType;

        // Sorted only now, because an info's rank depends on all the types merged into it.
        consentViewsInfo = [.. infos.Values.OrderBy(info => GetPriorityIndex(info.consentType))];
        supportedConsentTypes = Union(consentViewsInfo.Select(info => info.consentType));
        // A class that also asks for consents shares its info here; one named only here has no
        // consent types and is not among the views that ask.
        consentConfigurationView = GetOrCreateConsentViewInfo(configNode.consentManagementViewTypeName, infos);
    }

    // Nobody awaits this, so it returns no task: an exception then reaches the engine's log instead of being lost.
    private async void AskForConsentAutomatically()
    {
        Log.InfoFormat("{0} {1}", Name, nameof(AskForConsentAutomatically));
        if (configNode.consentTypeViewConfigurations is not { } entries)
        {
            Log.ErrorFormat(
                "{0} {1} '{2}' is not configured. This is required for {0} to work.",
                Name, nameof(AskForConsentAutomatically), NodeName);
            return;
        }

        // Entries without a view name are left out, because a single unsupported type would make
        // AskForConsentAsync refuse the others too.
        var automatic = Union(entries
            .Where(entry => entry.askForConsentAutomatically && !string.IsNullOrEmpty(entry.consentViewTypeName))
            .Select(entry => entry.consentType));

        // Before the stores are ready, a type already decided could still read as Unknown and be
        // asked again.
        await consentStatusController.WaitForInitialization();
        // If PrivacyPolicy, Analytics and Profiling are automatic (7) and Analytics is already
        // granted, 5 is left to ask for.
        var undecided = Union(SingleTypesIn(automatic).Where(type => GetConsentStatus(type) == ConsentStatus.Unknown));
        if (undecided != ConsentType.None)
            await AskForConsentAsync(undecided);
    }

    private async Task<ConsentViewResult> ShowView(ConsentViewInfo info, ConsentType askedMask)
    {
        const string operation = nameof(AskForConsentAsync);
        var viewName = info.consentViewType.Name;
        Log.InfoFormat("{0} {1} for type {2} using view {3}.", Name, operation, info.consentType, viewName);

        var view = info.CreateView();
        // The view must support every type configured for it, not just those asked for now:
        // configured for 3 but supporting 1, it fails even when only PrivacyPolicy is asked.
        if (!view.SupportedConsentTypes.HasFlag(info.consentType))
        {
            Log.ErrorFormat(
                "{0} {1} '{2}' does not support consent types '{3}'. Asking for consent type '{4}' failed. " +
                "Fix configuration in '{5}'.",
                Name, operation, viewName, askedMask & ~view.SupportedConsentTypes, askedMask, NodeName);
            return new ConsentViewResult("Configuration error. Invalid consent type for view.");
        }

        // The view gets all its configured types, including ones outside the asked mask or already
        // decided.
        var result = await view.Show(GetConsentStatuses(info.consentType));
        Log.Info(
            () => $"{Name} {operation} for type {info.consentType} using view {viewName}. Result is {Describe(result)}");
        return result;
    }

    private void ApplyConsentStatusChange(IEnumerable<(ConsentType Type, ConsentStatus Status)> answers)
    {
        var hasChanged = false;
        foreach (var (type, status) in answers)
        {
            var previous = consentStatusController.GetConsentStatus(type);
            // An answer that repeats the current status is neither announced nor a reason to save.
            if (previous == status)
                continue;

            Log.InfoFormat(
                "{0} {1} consent type '{2}' status changed from '{3}' to '{4}'.",
                Name, nameof(ApplyConsentStatusChange), type, previous, status);
            consentStatusController.SetConsentStatus(type, status);

            // Guarded, so that a faulty subscriber cannot lose the rest of the user's answers.
            Guard.Run(() => ConsentStatusChanged?.Invoke(type, status));
            hasChanged = true;
        }

        // One save covers the whole batch. It is not awaited and its outcome is not used, so
        // callers do not wait for the storage.
        if (hasChanged)
            _ = consentStatusController.SaveConsentStatuses();
    }

    /// <summary>
    /// Bits that belong to no known type are ignored, and None yields nothing.
    /// </summary>
    private IEnumerable<ConsentType> SingleTypesIn(ConsentType mask) =>
        consentTypeValues.Where(type => (type & mask) != 0);

    private List<(ConsentType Type, ConsentStatus Status)> GetConsentStatuses(ConsentType mask) =>
        [.. SingleTypesIn(mask).Select(type => (type, GetConsentStatus(type)))];

    /// <summary>
    /// The device already holds this change, so it is announced without being stored or saved here.
    /// </summary>
    private void ConsentStatusControllerOnConsentStatusChanged(ConsentType type, ConsentStatus status) =>
        ConsentStatusChanged?.Invoke(type, status);
}
