using System.Net;

namespace Hestral.Web;

/// <summary>Transfers one URL into one file over HTTP. The file appears only when all of it has arrived.</summary>
internal sealed class CoreWebClient
{
    private const int ChunkBytes = 64 * 1024;

    private long receivedBytes;

    /// <summary>Milliseconds for which the server may stay silent.</summary>
    public int Timeout { get; set; } = 60_000;

    /// <summary>The longest body that is taken; a longer one fails the transfer before it fills the disk.</summary>
    public long MaximumBytes { get; set; } = NetworkLimits.DownloadedFileBytes;

    /// <summary>The response's HTTP status; 400 when there was no response.</summary>
    public int StatusCode { get; private set; } = (int)HttpStatusCode.BadRequest;

    public string? ContentType { get; private set; }

    /// <summary>Of the body so far. Safe to read on any thread.</summary>
    public long ReceivedBytes => Interlocked.Read(ref receivedBytes);

    /// <summary>Reports a percentage after each chunk; 0 while the length is unknown.</summary>
    /// <exception cref="FileSaveException">The disk refused the file.</exception>
    public async Task DownloadFileAsync(
        string url, string path, Action<int> reportProgress, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new NotSupportedException(NotFetched(address));

        using var client = Network.CreateClient(MaximumBytes);
        client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation);
        StatusCode = (int)response.StatusCode;
        response.EnsureSuccessStatusCode();
        if (response.Content.Headers.ContentLength is { } announced && announced > MaximumBytes)
        {
            throw new HttpRequestException(
                $"The response announces {announced} bytes, more than the {MaximumBytes} allowed.");
        }

        if (response.Content.Headers.NonValidated.TryGetValues("Content-Type", out var contentType))
            ContentType = contentType.ToString();

        PendingFile file = null!;
        FileSaveException.Wrap(() => file = new PendingFile(path));
        using (file)
        {
            await CopyBodyAsync(response.Content, file.Stream, reportProgress, cancellation);
            cancellation.ThrowIfCancellationRequested();
            FileSaveException.Wrap(file.Commit);
        }
    }

    private async Task CopyBodyAsync(
        HttpContent content, Stream file, Action<int> reportProgress, CancellationToken cancellation)
    {
        var announced = content.Headers.ContentLength;
        await using var body = await content.ReadAsStreamAsync(cancellation);
        var chunk = new byte[ChunkBytes];
        long received = 0;
        while (await body.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            received += count;
            Interlocked.Exchange(ref receivedBytes, received);
            if (received > MaximumBytes)
                throw TooLong();

            FileSaveException.Wrap(() => file.Write(chunk, 0, count));
            reportProgress(announced > 0 ? (int)(100 * received / announced.Value) : 0);
        }

        if (received < announced)
            throw new IOException($"The response ended after {received} of its {announced} bytes.");
    }

    /// <summary>Says why, without the address: a "data:" one is the whole file.</summary>
    private static string NotFetched(Uri? address) => address is null
        ? "Only absolute http and https addresses are downloaded."
        : $"Only http and https addresses are downloaded, not {address.Scheme}: ones.";

    private HttpRequestException TooLong() => new($"The response is longer than the {MaximumBytes} bytes allowed.");
}
