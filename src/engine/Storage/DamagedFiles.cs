namespace HoldTight.Engine;

/// <summary>Keeps damaged files, and folders in their place, where nothing reads or overwrites them.</summary>
internal static class DamagedFiles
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
}
