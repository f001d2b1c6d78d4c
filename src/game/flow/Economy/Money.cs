/*
 * Keeps the player's money as a BaseCurrency stored under one fixed key.
 */
namespace HoldTight.Game.Flow;

/// <summary>The player's wallet.</summary>
public sealed class Money() : BaseCurrency(StoredKey)
{
    public const string StoredKey = "money";
}
