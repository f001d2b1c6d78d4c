namespace HoldTight.Engine.Native;

/// <summary>A call across the bridge named something that does not exist, or what it called threw.</summary>
public sealed class JavaException(string message, Exception? cause = null) : Exception(message, cause);
