/*
 * Answers size and index reads straight from the wrapped list, without copying it.
 */
namespace HoldTight.Device.JavaTypes;

internal sealed class JavaList(IReadOnlyList<object> items)
{
    public int Size() => items.Count;
    public object Get(int index) => items[index];
}
