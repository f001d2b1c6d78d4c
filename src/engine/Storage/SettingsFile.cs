using System.Globalization;
using System.Text.Json;

namespace HoldTight.Engine;

/// <summary>Reads the settings file, and writes it off the main thread. The copy before each write is kept.</summary>
internal sealed class SettingsFile(string path)
{
    private readonly string lastGoodPath = path + ".bak";
    private readonly LongTexts longTexts = new(path + ".texts");
    private Task writing = Task.CompletedTask;
    private SettingsData? unwritten;
    private SettingsData? lastGood;
    private volatile bool isFailing;

    /// <summary>Whether the game started with nothing stored.</summary>
    private bool isNew;

    /// <summary>Whether the newest write met a full or refusing disk.</summary>
    public bool IsFailing => isFailing;

    /// <summary>
    /// A value that cannot be read as its kind is mended from the last good copy, or starts afresh, and the rest is
    /// kept. A file that is missing or damaged as a whole gives way to the copy.
    /// </summary>
    /// <exception cref="LaunchException">
    /// The file, or the last good copy that it needs, is there but cannot be read. Either may hold progress that a
    /// fresh start would write over, so the game does not start.
    /// </exception>
    public SettingsData Read()
    {
        var damaged = new List<DamagedValue>();
        var isThere = IsThere(path);
        if (isThere && TryRead(path, isInUse: true, damaged) is { } data)
        {
            lastGood = LastGoodForReference();
            foreach (var value in damaged)
                Mend(data, value);
            return data;
        }

        var copyDamage = new List<DamagedValue>();
        lastGood = TryRead(lastGoodPath, isInUse: false, copyDamage);
        if (lastGood is { } copy)
            return Restore(copy, copyDamage, isThere);

        if (IsThere(lastGoodPath))
        {
            EngineLog.Warning(isThere
                ? $"{path} and its last good copy are damaged. Both are kept aside and the game starts afresh."
                : $"{path} is missing and its last good copy is damaged. The copy is kept aside and the game starts afresh.");
            Attempt(() =>
            {
                if (isThere)
                    DamagedFiles.PutAside(path);
                DamagedFiles.PutAside(lastGoodPath);
            });
        }
        else if (isThere)
        {
            EngineLog.Warning($"{path} is damaged and there is no last good copy. It is kept aside and the game starts afresh.");
            Attempt(() => DamagedFiles.PutAside(path));
        }
        else
        {
            isNew = !Directory.Exists(longTexts.Folder);
        }

        return SettingsData.Empty();
    }

    /// <summary>The last good copy as it was when the game started. Null when there is none.</summary>
    public SettingsData? LastGood() => lastGood;

    /// <summary>Of the snapshots that arrive during one write, only the newest is written next.</summary>
    public void WriteLater(SettingsData snapshot)
    {
        if (Interlocked.Exchange(ref unwritten, snapshot) is null)
            writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    public void WaitUntilWritten() => writing.Wait();

    /// <summary>Once the writes under way are done, a first start takes back what it wrote.</summary>
    public void Abandon()
    {
        WaitUntilWritten();
        if (!isNew)
            return;

        Attempt(() =>
        {
            File.Delete(path);
            File.Delete(lastGoodPath);
            if (Directory.Exists(longTexts.Folder))
                Directory.Delete(longTexts.Folder, recursive: true);
        });
    }

    private static bool IsThere(string file) => File.Exists(file) || Directory.Exists(file);

    /// <summary>
    /// A stored value may be mended after a save has replaced the copy, so the copy is read before any save. One that
    /// is damaged or cannot be read is of no help in mending a value, and is kept aside before a save replaces it.
    /// </summary>
    private SettingsData? LastGoodForReference()
    {
        try
        {
            if (TryRead(lastGoodPath, isInUse: false, []) is { } copy)
                return copy;

            if (File.Exists(lastGoodPath))
                KeepLastGoodAside("is damaged");
            else
                Attempt(() => DamagedFiles.Warn(DamagedFiles.ClearForFile(lastGoodPath)));
        }
        catch (LaunchException)
        {
            KeepLastGoodAside("cannot be read");
        }

        return null;
    }

    private void KeepLastGoodAside(string why) => Attempt(() =>
    {
        var aside = DamagedFiles.PutAside(lastGoodPath);
        EngineLog.Warning($"The last good copy {lastGoodPath} {why}. It is kept aside as {aside}, and the next save makes a new one.");
    });

    /// <summary>The file is missing or damaged, and the copy takes its place.</summary>
    private SettingsData Restore(SettingsData copy, List<DamagedValue> copyDamage, bool isThere)
    {
        EngineLog.Warning(isThere
            ? $"{path} is damaged. It is kept aside and the last good copy is used."
            : $"{path} is missing, so the last good copy is used.");
        foreach (var value in copyDamage)
            EngineLog.Error(StoredValueLines.Of(value, good: null));

        var restored = copy.Snapshot();
        Attempt(() =>
        {
            if (isThere)
                DamagedFiles.PutAside(path);
            var document = Document(restored);
            AtomicFile.Write(path, Serialize(document));
            longTexts.Keep(document.Apart?.Values ?? Enumerable.Empty<string>());
        });
        return restored;
    }

    /// <summary>The last good copy's value when it has one of the same kind, else none.</summary>
    private void Mend(SettingsData data, DamagedValue damaged)
    {
        var good = damaged.IsKeyUnreadable ? null : damaged.Kind switch
        {
            SettingsKind.Int => Take(data.Ints, lastGood?.Ints, damaged.Key),
            SettingsKind.Float => Take(data.Floats, lastGood?.Floats, damaged.Key),
            _ => Take(data.Strings, lastGood?.Strings, damaged.Key),
        };
        EngineLog.Error(StoredValueLines.Of(damaged, good));
    }

    private static string? Take<T>(Dictionary<string, T> values, Dictionary<string, T>? copy, string key)
        where T : notnull
    {
        if (copy is null || !copy.TryGetValue(key, out var good))
            return null;

        values[key] = good;
        return Convert.ToString(good, CultureInfo.InvariantCulture);
    }

    /// <summary>Null when the file is missing or damaged as a whole.</summary>
    /// <param name="damaged">Gets the values that are there but cannot be read as their kind.</param>
    /// <exception cref="LaunchException">It is there but cannot be read.</exception>
    private SettingsData? TryRead(string file, bool isInUse, List<DamagedValue> damaged)
    {
        // A folder in the file's place is damage, not a lock: it can be put aside.
        if (Directory.Exists(file))
            return null;

        try
        {
            var document = SettingsParser.Parse(File.ReadAllText(file), damaged);
            return document is null ? null : WithLongTexts(document, isInUse);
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
            var logged = StoredValueLines.Key(key);
            if (longTexts.Read(name, isInUse, out var keptAside, out var isLink) is { } text)
                strings[key] = text;
            else if (keptAside is not null && isLink)
                EngineLog.Warning($"The file of the stored {logged} is a link. It is kept aside as {keptAside}, and {logged} starts afresh.");
            else if (keptAside is not null)
                EngineLog.Warning($"The file of the stored {logged} is a folder. It is kept aside as {keptAside}, and {logged} starts afresh.");
            else if (isInUse)
                EngineLog.Warning($"The stored {logged} is missing from {path}; it starts afresh.");
        }

        return new(document.Ints, document.Floats, strings);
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
