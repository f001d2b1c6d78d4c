namespace HoldTight.Engine;

/// <summary>Keeps damaged files, and folders in their place, where nothing reads or overwrites them.</summary>
public static class DamagedFiles
{
    /// <summary>Moves it to a name of its own beside it: one put aside earlier is never overwritten.</summary>
    /// <returns>Where it now is.</returns>
    public static string PutAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside) || Directory.Exists(aside); number++)
            aside = $"{path}.damaged.{number}";

        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Puts aside a folder that stands where a file is about to be written: no write could ever take its place, and
    /// what it holds is kept.
    /// </summary>
    /// <returns>The line that says so; null when no folder is there.</returns>
    public static string? ClearForFile(string path) => Directory.Exists(path)
        ? $"{path} is a folder where a file belongs. It is kept aside as {PutAside(path)}."
        : null;

    /// <summary>
    /// As <see cref="ClearForFile"/>, for a file that stands where a folder is about to be made, or a link where one is
    /// about to be entered: a link may lead anywhere, and what the game writes or deletes in its folder would reach there.
    /// </summary>
    public static string? ClearForFolder(string path) =>
        new FileInfo(path).LinkTarget is not null
            ? $"{path} is a link where a folder belongs. It is kept aside as {PutAside(path)}."
            : File.Exists(path)
                ? $"{path} is a file where a folder belongs. It is kept aside as {PutAside(path)}."
                : null;

    /// <summary>Writes the line of a clearing, if there was one, as a warning.</summary>
    public static void Warn(string? line)
    {
        if (line is not null)
            EngineLog.Warning(line);
    }
}
