namespace HoldTight.Scenes.Train;

/// <summary>Three rows of two, each row a step higher so that every face can be seen.</summary>
internal static class Seats
{
    public const int Rows = 3;

    private const float Aside = 0.245f;

    /// <summary>Where a row's riders have their origin, on the cart's centre line.</summary>
    public static Vector3 Row(int row) => new(0, 0.25f + 0.05f * row, 0.41f - 0.435f * row);

    /// <summary>Front to back, the right-hand seat of each row first.</summary>
    public static IEnumerable<Vector3> All =>
        Enumerable.Range(0, Rows * 2).Select(seat => Row(seat / 2) + Vectors.Right * (seat % 2 == 0 ? Aside : -Aside));
}
