using Hestral.Utility;
using HoldTight.Engine.Media;
using HoldTight.Engine.Rendering;

namespace Hestral.CrossPromo;

/// <summary>A square video that the game draws in its own screens. It plays its placement's creatives in turn.</summary>
public sealed class EmbeddedSquare(string assetUrl, bool isVideo, DisplayedAdInfo info) : Ad
{
    private string assetUrl = assetUrl;
    private bool isVideo = isVideo;
    private DisplayedAdInfo currentlyDisplayedAdInfo = info;
    private Action<EmbeddedSquare>? hideElementDisplayingAd;
    private Stage? stage;
    private VideoPlayer? player;
    private Task? currentClickTask;

    /// <summary>When off, only <see cref="Impress"/> reports an impression and so moves the rotation on.</summary>
    public bool AutoExecuteImpression { get; set; } = true;

    public bool AutoDisplayNextCreation { get; set; } = true;

    /// <summary>
    /// Without <see cref="AutoDisplayNextCreation"/>: whether a creative loops, or hides the square at its end.
    /// </summary>
    public bool LoopCreationInManualMode { get; set; } = true;

    private static CrossPromoService? Service => Core.GetService<CrossPromoService>();

    public override void Show() => Exceptions.Throw(new NotSupportedException(
        "An embedded square needs a place to draw itself. "
        + "Use EmbeddedSquare.Show with a render texture and a host object."));

    /// <summary>May be called from any thread. The texture and the host stay the caller's.</summary>
    /// <param name="host">Carries the video player while the square shows.</param>
    /// <param name="hideElementDisplayingAdHandler">Called when the square hides, whoever hides it.</param>
    public void Show(
        RenderTexture? targetTexture, SceneObject? host, Action<EmbeddedSquare>? hideElementDisplayingAdHandler)
    {
        if (!EnsureAlive())
        {
            RaiseShowFailed();
        }
        else if (hideElementDisplayingAdHandler is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(hideElementDisplayingAdHandler)));
        }
        else if (host is null || !host.Exists())
        {
            Exceptions.Throw(new ArgumentNullException(nameof(host)));
        }
        else if (targetTexture is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(targetTexture)));
        }
        else
        {
            stage = new Stage(targetTexture, host);
            hideElementDisplayingAd = hideElementDisplayingAdHandler;
            if (ThreadUtility.IsMainThread)
                ShowInternal();
            else
                ThreadUtility.ExecuteOnMainThread(ShowInternal);
        }
    }

    /// <summary>Shows the placement's next creative, or hides the square when there is none.</summary>
    public void Next()
    {
        if (!EnsureAlive())
        {
            RaiseShowFailed();
        }
        else if (Service?.GetAd<EmbeddedSquare>(currentlyDisplayedAdInfo.placementIdentifier) is { } next)
        {
            assetUrl = next.assetUrl;
            isVideo = next.isVideo;
            currentlyDisplayedAdInfo = next.currentlyDisplayedAdInfo;
            ShowInternal();
        }
        else
        {
            Hide();
        }
    }

    public override void Hide()
    {
        if (!EnsureAlive())
            return;

        MarkDestroyed();
        player?.Stop();
        player?.Destroy();
        player = null;
        hideElementDisplayingAd?.Invoke(this);
        stage = null;
        RaiseHidden();
        DropHiddenSubscribers();
        hideElementDisplayingAd = null;
    }

    public override void Destroy() => Hide();

    public override void Impress()
    {
        if (EnsureAlive() && !AutoExecuteImpression)
            ReportImpression();
    }

    protected override async Task<bool> ReportClick()
    {
        if (!EnsureAlive() || currentClickTask is not null)
            return false;

        var tapped = currentlyDisplayedAdInfo;
        if (!ReactToTap())
            return false;

        currentClickTask = CrossPromoService.Current.ExecuteClickAsync(AdUnit.EmbeddedSquare, tapped);
        await currentClickTask;
        currentClickTask = null;
        return true;
    }

    private bool ReactToTap()
    {
        var behaviourOnClick = CrossPromoConfigNode.Load().embeddedSquareConfiguration?.behaviourOnClick
            ?? EmbeddedSquareBehaviourOnClick.ShowNextVideo;
        switch (behaviourOnClick)
        {
            case EmbeddedSquareBehaviourOnClick.DoNothing:
                return false;
            case EmbeddedSquareBehaviourOnClick.ShowNextVideo:
                Next();
                return true;
            case EmbeddedSquareBehaviourOnClick.Hide:
                Hide();
                return true;
            default:
                Exceptions.Throw(new ArgumentOutOfRangeException(nameof(behaviourOnClick), behaviourOnClick, null));
                return false;
        }
    }

    private void ShowInternal()
    {
        if (IsDestroyed || stage is null)
            return;

        player ??= AddPlayer(stage.Host);
        player.ReachedEnd -= OnCreativeEnded;
        player.ReachedEnd += OnCreativeEnded;
        player.Play(assetUrl, stage.TargetTexture, loops: !AutoDisplayNextCreation && LoopCreationInManualMode);

        RaiseShown();
        var promoted = LoggedText.Excerpt(currentlyDisplayedAdInfo.promotedAppId);
        Log.Info($"[CP] Show embedded square with promoted app id {promoted}.");
    }

    private VideoPlayer AddPlayer(SceneObject host)
    {
        var added = host.Add<VideoPlayer>();
        added.Failed += OnCreativeFailed;
        added.Started += OnCreativeStarted;
        return added;
    }

    /// <summary>A creative that never reaches the screen makes no impression.</summary>
    private void OnCreativeStarted()
    {
        if (AutoExecuteImpression)
            ReportImpression();
    }

    private void OnCreativeEnded()
    {
        player!.ReachedEnd -= OnCreativeEnded;
        if (AutoDisplayNextCreation)
            Next();
        else if (!LoopCreationInManualMode)
            Hide();
    }

    /// <summary>
    /// Left in the rotation, the creative would come round again at once and count an impression each time.
    /// </summary>
    private void OnCreativeFailed(string failure)
    {
        Service?.WithdrawCreative(assetUrl, reason: failure);
        if (AutoDisplayNextCreation)
            Next();
        else
            Hide();
    }

    private void ReportImpression() => Service?.ExecuteImpression(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo);

    /// <summary>What the caller has lent the square while it shows.</summary>
    private sealed record Stage(RenderTexture TargetTexture, SceneObject Host);
}
