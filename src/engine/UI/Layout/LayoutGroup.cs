/*
 * Works out its children's places afresh on each Arrange. It gathers the active RectTransform
 * children, walks them row by row to sum the height, then walks the same rows from the top to
 * place them. EndOfRow bounds both walks, so items must not change between them.
 */
namespace HoldTight.Engine.UI;

/// <summary>Sets its active children side by side, in centred rows. They keep their own sizes.</summary>
public sealed class LayoutGroup : LayoutDriver
{
    private readonly List<RectTransform> items = [];

    /// <summary>Children to a row: 1 makes a column, and the default a single row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    public override void Arrange()
    {
        CollectItems();
        // Starting one gap short leaves gaps only between rows: three rows of 40 spaced by 10 give
        // 140.
        var height = -Spacing.Y;
        for (var first = 0; first < items.Count; first = EndOfRow(first))
            height += RowSize(first).Y + Spacing.Y;

        var top = height / 2;
        for (var first = 0; first < items.Count; first = EndOfRow(first))
        {
            PlaceRow(first, top);
            top -= RowSize(first).Y + Spacing.Y;
        }
    }

    private void CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { Owner.Active: true } item)
                items.Add(item);
        }
    }

    /// <summary>
    /// The lower limit keeps the loops advancing; the upper one shortens the last row and stops
    /// int.MaxValue overflowing.
    /// </summary>
    private int EndOfRow(int first) => first + Math.Clamp(Columns, 1, items.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < EndOfRow(first); i++)
            size = new Vector2(size.X + items[i].SizeDelta.X + Spacing.X, MathF.Max(size.Y, items[i].SizeDelta.Y));
        return size;
    }

    private void PlaceRow(int first, float top)
    {
        var row = RowSize(first);
        var left = -row.X / 2;
        for (var i = first; i < EndOfRow(first); i++)
        {
            var (item, size) = (items[i], items[i].SizeDelta);
            item.AnchorMin = item.AnchorMax = Anchor.Centre;
            // Finds the item's lower left corner, centred in the row's height, then adds the
            // pivot's share, since the pivot is what gets placed.
            item.AnchoredPosition = new Vector2(left, top - (row.Y + size.Y) / 2) + size * item.Pivot;
            left += size.X + Spacing.X;
        }
    }
}
