/*
 * Carries the queue answer: a differing app is only warned of, but missing adUnits stop the
 * processing.
 */
using Hestral.Serialization.Json;

namespace Hestral.CrossPromo.Vorn;

/// <summary>The answer of "api/queue".</summary>
public sealed class QueueResponse
{
    public string? app;
    [SerializeToJsonAs("ad_units")] public QueueAdUnits? adUnits;
}
