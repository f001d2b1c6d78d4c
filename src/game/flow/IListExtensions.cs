namespace HoldTight.Game.Flow;

public static class IListExtensions
{
    /// <summary>Draws from the shared dice unless given others; pass the cosmetic ones for looks and sounds.</summary>
    public static T RandomItem<T>(this IList<T> list, Dice? dice = null) =>
        list[(dice ?? Dice.Shared).Range(0, list.Count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var index = 0; index < list.Count - 1; index++)
        {
            var other = Dice.Shared.Range(index, list.Count);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }
}
