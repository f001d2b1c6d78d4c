using System.Text.Json;

namespace HoldTight.Engine;

/// <summary>Reads the settings file, and writes it off the main thread. The copy before each write is kept.</summary>
internal sealed class SettingsFile(string path)
{
    private readonly string lastGoodPath = path + ".bak";
    private readonly LongTexts longTexts = new(path + ".texts");
    private Task writing = Task.CompletedTask;
    private SettingsData? unwritten;
    private Lazy<SettingsData?>? lastGood;
    private volatile bool isFailing;

    /// <summary>Whether the newest write met a full or refusing disk.</summary>
    public bool IsFailing => isFailing;

    /// <exception cref="LaunchException">
    /// The file, or the last good copy that it needs, is there but cannot be read. Either may hold progress that a
    /// fresh start would write over, so the game does not start.
    /// </exception>
    public SettingsData Read()
    {
        if (!File.Exists(path) && !Directory.Exists(path))
            return SettingsData.Empty();
        if (TryRead(path) is { } data)
        {
            KeepLastGood();
            return data;
        }

        EngineLog.Warning($"{path} is damaged. It is kept aside and the last good copy is used.");
        var restored = LastGood() ?? SettingsData.Empty();
        Attempt(() =>
        {
            SetAside();
            AtomicFile.Write(path, Serialize(Document(restored)));
        });
        return restored;
    }

    /// <summary>The last good copy as it was when the game started, read once. Null when there is none.</summary>
    public SettingsData? LastGood()
    {
        lastGood ??= new(() => TryRead(lastGoodPath));
        return lastGood.Value;
    }

    /// <summary>Of the snapshots that arrive during one write, only the newest is written next.</summary>
    public void WriteLater(SettingsData snapshot)
    {
        if (Interlocked.Exchange(ref unwritten, snapshot) is null)
            writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    public void WaitUntilWritten() => writing.Wait();

    /// <summary>
    /// A stored value is checked when the game first asks for it, which may come after a save has replaced the copy, so
    /// the copy is read before any save. One that cannot be read is of no help in mending a value.
    /// </summary>
    private void KeepLastGood()
    {
        SettingsData? copy;
        try
        {
            copy = TryRead(lastGoodPath, isInUse: false);
        }
        catch (LaunchException)
        {
            copy = null;
        }

        lastGood = new(() => copy);
    }

    /// <summary>Null when the file is missing or damaged.</summary>
    /// <exception cref="LaunchException">It is there but cannot be read.</exception>
    private SettingsData? TryRead(string file, bool isInUse = true)
    {
        // A folder in the file's place is damage, not a lock: it can be put aside.
        if (Directory.Exists(file))
            return null;

        try
        {
            var document = JsonSerializer.Deserialize(File.ReadAllText(file), SettingsJson.Default.SettingsDocument);
            return document is null ? null : WithLongTexts(document, isInUse);
        }
        catch (JsonException)
        {
            return null;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new LaunchException($"The saved game {file} cannot be read, so it is left as it is: {error.Message}");
        }
    }

    /// <summary>A long text whose file is gone is lost alone: the rest of the progress still holds.</summary>
    private SettingsData WithLongTexts(SettingsDocument document, bool isInUse)
    {
        var strings = document.Strings;
        foreach (var (key, name) in document.Apart ?? [])
        {
            if (longTexts.Read(name, isInUse) is { } text)
                strings[key] = text;
            else
                EngineLog.Warning($"The stored {key} is missing from {path}; it starts afresh.");
        }

        return new(document.Ints, document.Floats, strings);
    }

    private void SetAside()
    {
        var asidePath = path + ".damaged";
        if (Directory.Exists(path))
        {
            if (Directory.Exists(asidePath))
                Directory.Delete(asidePath, recursive: true);
            else
                File.Delete(asidePath);
            Directory.Move(path, asidePath);
        }
        else
        {
            File.Copy(path, asidePath, overwrite: true);
        }
    }

    private static byte[] Serialize(SettingsDocument document) =>
        JsonSerializer.SerializeToUtf8Bytes(document, SettingsJson.Default.SettingsDocument);

    /// <summary>Writes the long texts that are new.</summary>
    private SettingsDocument Document(SettingsData data)
    {
        var strings = new Dictionary<string, string>();
        Dictionary<string, string>? apart = null;
        foreach (var (key, text) in data.Strings)
        {
            if (LongTexts.IsLong(text))
                (apart ??= [])[key] = longTexts.Store(text);
            else
                strings[key] = text;
        }

        return new(data.Ints, data.Floats, strings, apart);
    }

    private void WriteNewest()
    {
        var newest = Interlocked.Exchange(ref unwritten, null)!;
        Attempt(() =>
        {
            var document = Document(newest);
            AtomicFile.Write(path, Serialize(document), lastGoodPath);
            longTexts.KeepOnly(document.Apart?.Values ?? Enumerable.Empty<string>());
        });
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
