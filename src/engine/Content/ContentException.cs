namespace HoldTight.Engine;

/// <summary>A content file is missing or malformed. It ends the game, even when thrown inside a callback.</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null)
    : LaunchException($"{Content.Locate(path) ?? path}: {problem}", cause);
