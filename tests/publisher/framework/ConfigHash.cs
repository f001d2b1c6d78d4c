namespace Hestral.Data.Config;

/// <summary>Takes the place of the class that the game's build generates.</summary>
internal static class ConfigHash
{
    public static string HashValue = "";
}
