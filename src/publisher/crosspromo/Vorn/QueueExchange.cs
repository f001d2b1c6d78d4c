/*
 * Sends one queue request up to three times and turns the outcome into a body or null. Run loops
 * over TryPost, which returns transport failures as values so that they can be retried like server
 * errors. A success or a 400 ends the loop through ReadFinalAnswer, an oversized answer ends it at
 * once, and other outcomes wait and go round again. Other exceptions pass to the caller.
 */
using System.Net;
using Hestral.Serialization.Json;
using Hestral.Web;

namespace Hestral.CrossPromo.Vorn;

/// <summary>Posts the queue request, trying again when the server fails or cannot be reached.</summary>
internal sealed class QueueExchange(HttpClient client, VornConfigNode node, QueuePayload payload)
{
    private const string RequestPath = "api/queue";
    private const int MaxAttempts = 3;
    private const int RetrySeconds = 3;

    /// <summary>The body of the answer; null, and logged, when there is nothing to process.</summary>
    public async Task<string?> Run()
    {
        var address = node.GetAddress(RequestPath);
        // Shared by all attempts and read again for the log of a 400, so it must outlive the loop.
        using var body = new JsonHttpContent(payload);
        for (var attempt = 1; ; attempt++)
        {
            Log.Info($"Querying {RequestPath} on attempt {attempt} of {MaxAttempts}");
            var (answer, failure) = await TryPost(address, body);
            using var response = answer;
            if (response is { IsSuccessStatusCode: true } or { StatusCode: HttpStatusCode.BadRequest })
                return await ReadFinalAnswer(response, body);

            // Without a response the status is null and the code is logged as 0.
            var outcome = $"[vorn] Could not fetch data from {RequestPath} on attempt {attempt} of {MaxAttempts}. "
                + $"Http return code: {(int?)response?.StatusCode ?? 0}.";
            var reason = failure is null ? "" : $" Reason: {LoggedAnswer.Reason(failure)}";
            if (IsRefusal(failure))
            {
                Log.Error($"{outcome} No retry attempts will be made.{reason}");
                return null;
            }

            // Attempts 1 and 2 wait below and go round again; attempt 3 gives up, so the waits add
            // at most six seconds.
            if (attempt == MaxAttempts)
            {
                Log.Warning(outcome + reason);
                Log.Error($"[vorn] Could not fetch data from {RequestPath} after {MaxAttempts} failed attempts.");
                return null;
            }

            Log.Warning($"{outcome} Waiting {RetrySeconds} seconds to retry.{reason}");

            await Clock.Delay(RetrySeconds);
        }
    }

    private async Task<string?> ReadFinalAnswer(HttpResponseMessage response, HttpContent sent)
    {
        var text = await response.Content.ReadAsStringAsync();
        switch (response.StatusCode)
        {
            case HttpStatusCode.BadRequest:
                // The identifier is withheld before the excerpt is cut, because one split by the
                // cut would no longer match. The second pass, in the log call, covers the request
                // that was sent.
                var bodies = $"\nRequest sent:{await sent.ReadAsStringAsync()}"
                    + $"\nResponse received:{LoggedText.Excerpt(Tracking.Withhold(payload.idfa, text))}";
                Log.Error($"[vorn] {RequestPath} request returned HTTP 400 Bad Request. No retry attempts will be made."
                    + Tracking.Withhold(payload.idfa, bodies));
                return null;
            case HttpStatusCode.NoContent:
                Log.Info($"[vorn] {RequestPath} request was successful, but no content is available for this app.");
                return null;
            default:
                return text;
        }
    }

    /// <summary>An answer longer than the client takes, which the same server would send again.</summary>
    private static bool IsRefusal(Exception? failure) =>
        failure is HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded };

    /// <summary>The answer, or why there is none.</summary>
    private async Task<(HttpResponseMessage? Answer, Exception? Failure)> TryPost(Uri address, HttpContent body)
    {
        try
        {
            // PostAsync reads the whole body before it returns, so an answer over the client's
            // limit fails here and not in ReadFinalAnswer.
            return (await client.PostAsync(address, body), null);
        }
        catch (Exception error) when (error.IsTransportFailure())
        {
            return (null, error);
        }
    }
}
