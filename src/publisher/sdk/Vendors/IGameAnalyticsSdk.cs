namespace Tarnwell.VarazAririv.Vendors;

/// <summary>An analytics SDK that charts how far players get.</summary>
public interface IGameAnalyticsSdk
{
    void Start();
    void SendProgression(ProgressionStatus status, string progression);
}
