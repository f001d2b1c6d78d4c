namespace HoldTight.Engine;

/// <summary>
/// How much each kind of answer from the network may carry. Each limit is many times what the shipped content and the
/// servers' answers need, and is enforced as the body arrives, so that a hostile server costs at most this much.
/// </summary>
public static class NetworkLimits
{
    private const long KiB = 1024;
    private const long MiB = 1024 * KiB;

    /// <summary>A worksheet of the online texts: the shipped table is 42 KiB, and its version one number.</summary>
    public const long WorksheetBytes = 1 * MiB;

    /// <summary>The ad server's queue: an advert takes about 300 bytes, so this holds over 10,000 of them.</summary>
    public const long AdQueueAnswerBytes = 4 * MiB;

    /// <summary>The ad server's answer to an event, which is only ever logged.</summary>
    public const long AdEventAnswerBytes = 64 * KiB;

    /// <summary>The revenue server's answer: a status and a message.</summary>
    public const long RevenueAnswerBytes = 64 * KiB;

    /// <summary>A click's redirect, of which only the headers are read.</summary>
    public const long ClickAnswerBytes = 64 * KiB;

    /// <summary>An advert's creative or host page: the shipped ones are 600 KiB at most, a video a few MiB.</summary>
    public const long AdvertFileBytes = 16 * MiB;

    /// <summary>
    /// The slowest that an advert's file may come, in bytes a second: the shipped ones arrive within 40 seconds at this
    /// rate, and a server that trickles gives up its download slot within seconds, for the next advert.
    /// </summary>
    public const int AdvertFileSlowestBytesPerSecond = 16 * (int)KiB;

    /// <summary>Any other downloaded file, such as a bundle of art that the assets configuration names.</summary>
    public const long DownloadedFileBytes = 128 * MiB;
}
