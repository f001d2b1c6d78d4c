using Hestral.Assets;
using Hestral.Privacy;
using Hestral.Utility;

namespace Hestral.CrossPromo;

/// <summary>
/// Serves the publisher's own adverts. Callers take an <see cref="IAd"/> and show, hide and destroy it themselves;
/// the advert reports its impressions and clicks back through this service.
/// </summary>
[RequiredServices(typeof(IAssetsService))]
[InitializeAfterServices(typeof(IConsentService))]
public sealed class CrossPromoService : ICoreService
{
    private readonly EmbeddedSquareController embeddedSquareController = new();
    private readonly InterstitialController interstitialController = new();
    private readonly BannerController bannerController = new();
    private readonly RewardedController rewardedController = new();
    private readonly IAdFilter adFilter = new LocalAdFilter();
    private readonly TargetChain<IImpressionTarget> impressionTargets = new("impression");
    private readonly TargetChain<IClickTarget> clickTargets = new("click");
    private CrossPromoConfigNode? configNode;
    private IWaterfallsSource? waterfallsSource;

    public bool IsInitialized { get; private set; }

    public AssetsDownloadManager AssetsDownloadManager { get; } = new();

    /// <summary>The framework's instance, for the adverts and controllers that only exist because it does.</summary>
    internal static CrossPromoService Current =>
        Core.GetService<CrossPromoService>()
        ?? throw new InvalidOperationException("The Cross Promo service is not installed.");

    /// <summary>A check or a download may end after the service has shut down, when nothing more is wanted.</summary>
    public CrossPromoService()
    {
        AssetsDownloadManager.Creatives.Withdrawn += _ => QueueNextDownloads();
        AssetsDownloadManager.DownloadFailed += QueueNextDownloads;
        AssetsDownloadManager.Creatives.BecamePlayable += _ =>
        {
            if (IsInitialized)
                Guard.RunEach(CreativeBecameShowable);
        };
    }

    /// <summary>
    /// Raised on the main thread when a creative has passed its check, or an ad has been handed one that had, so that a
    /// screen which found no advert may ask again.
    /// </summary>
    public event Action? CreativeBecameShowable;

    private AdUnitControllerBase[] Controllers =>
        [embeddedSquareController, bannerController, interstitialController, rewardedController];

    public static AdUnit ConvertTypeToAdUnit(Type type)
    {
        if (type == typeof(Banner))
            return AdUnit.Banner;
        if (type == typeof(EmbeddedSquare))
            return AdUnit.EmbeddedSquare;
        if (type == typeof(Interstitial))
            return AdUnit.Interstitial;
        if (type == typeof(Rewarded))
            return AdUnit.Rewarded;
        throw new ArgumentException($"Unsupported ad type: {type.FullName}");
    }

    public void Initialize()
    {
        configNode = CrossPromoConfigNode.Load();
        AssetsDownloadManager.MaximumActiveDownloads = configNode.maximumConcurrentDownloads;
        waterfallsSource = CreateWaterfallsSource(configNode.waterfallsSource);
        if (waterfallsSource is null)
            return;

        IsInitialized = true;
        impressionTargets.Initialize();
        clickTargets.Initialize();
        adFilter.Initialize();
        foreach (var controller in Controllers)
            controller.Initialize();
        waterfallsSource.Initialize(GetAdUnitController);
    }

    public void Deinitialize()
    {
        waterfallsSource?.Deinitialize();
        if (!IsInitialized)
            return;

        impressionTargets.Deinitialize();
        clickTargets.Deinitialize();
        foreach (var controller in Controllers)
            controller.Deinitialize();
        adFilter.Deinitialize();
        AssetsDownloadManager.StopAllDownloads();
        configNode = null;
        IsInitialized = false;
    }

    /// <summary>A new advert object for the placement's next ready ad; null when none is ready.</summary>
    public IAd? GetAd(AdUnit adUnit, string? placement) => GetAdUnitController(adUnit).GetAdForPlacement(placement);

    public IAd? GetAd(AdUnit adUnit) => GetAd(adUnit, DefaultPlacement(adUnit));

    public T? GetAd<T>()
        where T : class, IAd => GetAd(ConvertTypeToAdUnit(typeof(T))) as T;

    public T? GetAd<T>(string? placement)
        where T : class, IAd => GetAd(ConvertTypeToAdUnit(typeof(T)), placement) as T;

    public bool IsAdAvailable(AdUnit adUnit, string? placement) =>
        !string.IsNullOrEmpty(placement) && GetAdUnitController(adUnit).IsAdAvailableForPlacement(placement);

    public bool IsAdAvailable(AdUnit adUnit) => IsAdAvailable(adUnit, DefaultPlacement(adUnit));

    public bool IsAdAvailable<T>()
        where T : IAd => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)));

    public bool IsAdAvailable<T>(string? placement)
        where T : IAd => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)), placement);

    public IAdUnitController GetAdUnitController(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => embeddedSquareController,
        AdUnit.Banner => bannerController,
        AdUnit.Interstitial => interstitialController,
        AdUnit.Rewarded => rewardedController,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    /// <summary>Null before initialisation and after deinitialisation.</summary>
    public AdUnitConfiguration? GetAdUnitConfiguration(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => configNode?.embeddedSquareConfiguration,
        AdUnit.Banner => configNode?.bannerConfiguration,
        AdUnit.Interstitial => configNode?.interstitialConfiguration,
        AdUnit.Rewarded => configNode?.rewardedConfiguration,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    public bool CanShowAd(AdFilterArgs args) => adFilter.CanShowAd(args);

    /// <summary>Moves the placement's rotation on before it returns, but does not wait for the handlers.</summary>
    public void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo) => _ = ExecuteImpressionAsync(adUnit, adInfo);

    /// <summary>Completes normally when a handler has taken the click or all have failed.</summary>
    public async Task ExecuteClickAsync(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        try
        {
            if (!await clickTargets.Offer(target => target.ExecuteClick(adUnit, adInfo)))
                Log.Warning("[cp] Could not find suitable target for invoking click!");
        }
        catch (Exception error)
        {
            Log.Error($"[cp] Unexpected error while processing click.\n {error}.");
        }
    }

    /// <summary>Takes a creative that does not play out of every rotation.</summary>
    /// <param name="reason">What is wrong with it, as a sentence, when that is known.</param>
    internal void WithdrawCreative(string localPath, bool isTheFileAtFault = true, string? reason = null) =>
        AssetsDownloadManager.Creatives.Withdraw(localPath, isTheFileAtFault, reason);

    private static IWaterfallsSource? CreateWaterfallsSource(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error("Could not initialize Cross Promo service. The waterfall source is not set!");
            return null;
        }

        var source = ReflectionUtility.CreateInstance(typeName) as IWaterfallsSource;
        if (source is null)
        {
            Log.Error("Could not initialize Cross Promo service. "
                + "The waterfall source instance type is not assignable to IWaterfallsSource!");
        }

        return source;
    }

    /// <summary>An ad that will never be shown makes no impression, which otherwise asks for the next files.</summary>
    private void QueueNextDownloads()
    {
        if (!IsInitialized)
            return;

        foreach (var controller in Controllers)
            controller.QueueNextDownloads();
    }

    private string? DefaultPlacement(AdUnit adUnit) => GetAdUnitConfiguration(adUnit)?.defaultPlacementIdentifier;

    private async Task ExecuteImpressionAsync(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        try
        {
            GetAdUnitController(adUnit).AdvanceQueue(adInfo.placementIdentifier);
            if (!await impressionTargets.Offer(target => target.ExecuteImpression(adUnit, adInfo)))
                Log.Warning("[cp] Could not find suitable target for impression!");
        }
        catch (Exception error)
        {
            Log.Error($"[cp] Unexpected error while processing impression.\n {error}.");
        }
    }
}
