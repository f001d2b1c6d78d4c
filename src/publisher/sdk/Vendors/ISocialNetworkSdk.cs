namespace Tarnwell.VarazAririv.Vendors;

/// <summary>A social network's SDK, which has to be told what the player has consented to.</summary>
public interface ISocialNetworkSdk
{
    bool IsStarted { get; }

    void Start(string appId, string locale, Action started);

    /// <summary>An empty list lifts every restriction.</summary>
    void SetProcessingRestrictions(IReadOnlyList<string> options);

    /// <summary>The same for the network's adverts. Country and state are 0 for wherever the device is.</summary>
    void SetAdvertProcessingRestrictions(IReadOnlyList<string> options, int country, int state);

    void AllowAdvertiserTracking(bool allowed);
}
