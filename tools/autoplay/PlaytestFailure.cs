namespace HoldTight.Autoplay;

/// <summary>The game did not do what the player waited for, or logged an error.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
