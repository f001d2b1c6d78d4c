namespace Hestral.CrossPromo.Vorn;

internal static class TransportFailure
{
    /// <summary>Whether a request got no response. The client reports its own time-out as a cancellation.</summary>
    public static bool IsTransportFailure(this Exception error) =>
        error is HttpRequestException or TaskCanceledException { InnerException: TimeoutException };
}
