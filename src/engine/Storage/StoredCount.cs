namespace HoldTight.Engine;

/// <summary>
/// A count kept in the stored settings stops at the largest whole number, since one step past it would wrap below 0,
/// which no count is, and the next start would take it for damage.
/// </summary>
public static class StoredCount
{
    public static int After(int count) => count < int.MaxValue ? count + 1 : count;
}
