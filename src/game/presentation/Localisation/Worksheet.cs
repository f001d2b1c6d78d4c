using System.Globalization;
using CsvHelper;

namespace HoldTight.Game.Presentation;

/// <summary>A grid of texts. A cell outside it is empty.</summary>
public sealed class Worksheet
{
    private const int Letters = 26;

    private static readonly CsvReaderOptions Format = new()
    {
        Separator = ',',
        HasHeader = false,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    private readonly List<string[]> rows;
    private readonly Dictionary<string, int> rowsById = [];

    private Worksheet(List<string[]> rows)
    {
        this.rows = rows;
        for (var row = 1; row < rows.Count; row++)
            rowsById.TryAdd(rows[row][0], row);
    }

    /// <summary>The cell with a name such as "A1".</summary>
    public string this[string cellName]
    {
        get
        {
            var digits = cellName.AsSpan().IndexOfAnyInRange('0', '9');
            return At(int.Parse(cellName[digits..], CultureInfo.InvariantCulture) - 1, ColumnIndex(cellName[..digits]));
        }
    }

    /// <summary>The cell found by the first text of its row and the header of its column.</summary>
    public string this[string rowId, string columnId] =>
        rowsById.TryGetValue(rowId, out var row) ? At(row, Array.IndexOf(rows[0], columnId)) : "";

    /// <exception cref="CsvFormatException">The text is not well-formed CSV.</exception>
    public static Worksheet FromCsv(string text)
    {
        using var reader = CsvReader.FromText(text, Format);
        var rows = new List<string[]>();
        while (reader.Read())
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => reader.GetString(column))]);

        return new Worksheet(rows);
    }

    /// <summary>Top to bottom, the header first.</summary>
    public IReadOnlyList<string> Column(string letters) =>
        [.. Enumerable.Range(0, rows.Count).Select(row => At(row, ColumnIndex(letters)))];

    /// <summary>Left to right. Rows are numbered from 1.</summary>
    public IReadOnlyList<string> Row(int number) => rows.ElementAtOrDefault(number - 1) ?? [];

    private static int ColumnIndex(string letters) =>
        letters.Aggregate(0, (index, letter) => index * Letters + (letter - 'A' + 1)) - 1;

    private string At(int row, int column) => Row(row + 1).ElementAtOrDefault(column) ?? "";
}
