using System.Text.Json;

namespace HoldTight.Device;

/// <summary>One JSON line for each call that a plugin or vendor SDK receives. Any thread may record.</summary>
public sealed class DeviceJournal(string path)
{
    private readonly LineFile file = new(path, EngineLog.Warning);

    /// <param name="details">Anything that can be written as JSON.</param>
    public void Record(string plugin, string call, object? details = null) =>
        file.Append(JsonSerializer.Serialize(new { time = Clock.UtcNow, plugin, call, details }, JsonSerializerOptions.Web));
}
