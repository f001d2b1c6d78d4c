/*
 * Posts sound and unreadable JSON to the built-in ad server and checks the status that comes back.
 * One sound body for each path must get 200. Lone surrogates, a repeated key, an array at the top,
 * deep nesting and broken syntax must get 400.
 */
using System.Net;
using System.Text;
using HoldTight.Device;
using HoldTight.Device.Backend;

namespace Hestral.CrossPromo.Tests;

public sealed class HouseAdServerTests
{
    private const string Nested70 = "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    /// <summary>A body that the built-in server could not read threw past it, and the request failed with its trace.</summary>
    [Theory]
    [InlineData("api/queue", """{ "app_id": "a" }""", HttpStatusCode.OK)]
    [InlineData("api/event", """{ "event": "a" }""", HttpStatusCode.OK)]
    [InlineData("api/queue", """{ "app_id": "\ud800a" }""")]
    [InlineData("api/queue", """{ "app_id": "a", "app_id": "b" }""")]
    [InlineData("api/queue", """[{ "app_id": "a" }]""")]
    [InlineData("api/queue", """{ "app_id": "a", "ad_units": """ + Nested70 + " }")]
    [InlineData("api/event", """{ "event": "\udc00" }""")]
    [InlineData("api/event", "{ broken")]
    public void A_request_that_cannot_be_read_is_answered_as_a_bad_one(
        string path, string body, HttpStatusCode status = HttpStatusCode.BadRequest) => TestEngine.Run(_ =>
    {
        VirtualPhone.Install();
        using var client = Network.CreateClient(NetworkLimits.AdQueueAnswerBytes);

        using var answer = client.PostAsync(
            BuiltInBackend.Address + path, new StringContent(body, Encoding.UTF8, "application/json")).Result;

        // Rows that give no status take the parameter's default of 400, so an answer of 500 fails
        // them just as a 200 would.
        Assert.Equal(status, answer.StatusCode);
    });
}
