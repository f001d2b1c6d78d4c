namespace Hestral.CrossPromo;

/// <summary>Keeps the placement queues of one format and makes its advert objects.</summary>
public interface IAdUnitController
{
    /// <summary>True once a waterfall source has given it data.</summary>
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    IAd? GetAdForPlacement(string? placement);

    /// <summary>Replaces all queues and starts downloading the first ads of each.</summary>
    void SetWaterfallsData(IReadOnlyList<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string? placement);

    /// <summary>Moves the placement's rotation on by one ad and queues the next download.</summary>
    void AdvanceQueue(string? placement);
}
