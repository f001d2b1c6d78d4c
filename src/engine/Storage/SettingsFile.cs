using System.Text.Json;

namespace HoldTight.Engine;

/// <summary>Reads the settings file, and writes it off the main thread. The copy before each write is kept.</summary>
internal sealed class SettingsFile(string path)
{
    private readonly string lastGoodPath = path + ".bak";
    private Task writing = Task.CompletedTask;
    private SettingsData? unwritten;
    private bool isFailing;

    public SettingsData Read()
    {
        if (!File.Exists(path))
            return SettingsData.Empty();
        if (TryRead(path) is { } data)
            return data;

        EngineLog.Warning($"{path} is damaged. It is kept aside and the last good copy is used.");
        var restored = TryRead(lastGoodPath) ?? SettingsData.Empty();
        Attempt(() =>
        {
            File.Copy(path, path + ".damaged", overwrite: true);
            AtomicFile.Write(path, Serialize(restored));
        });
        return restored;
    }

    /// <summary>Of the snapshots that arrive during one write, only the newest is written next.</summary>
    public void WriteLater(SettingsData snapshot)
    {
        if (Interlocked.Exchange(ref unwritten, snapshot) is null)
            writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    public void WaitUntilWritten() => writing.Wait();

    private static byte[] Serialize(SettingsData data) =>
        JsonSerializer.SerializeToUtf8Bytes(data, SettingsJson.Default.SettingsData);

    private static SettingsData? TryRead(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.SettingsData);
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            return null;
        }
    }

    private void WriteNewest()
    {
        var contents = Serialize(Interlocked.Exchange(ref unwritten, null)!);
        Attempt(() => AtomicFile.Write(path, contents, lastGoodPath));
    }

    /// <summary>A disk that stays full is reported once, not at every save.</summary>
    private void Attempt(Action write)
    {
        try
        {
            write();
            isFailing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!isFailing)
                EngineLog.Error($"Progress cannot be saved to {path}: {error.Message}");
            isFailing = true;
        }
    }
}
