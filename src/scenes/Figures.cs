namespace HoldTight.Scenes;

/// <summary>
/// Checks of the numbers in content files. Each names the field as the file spells it, with the path to it, and says in
/// words what it should hold; or gives null when the number will do.
/// </summary>
internal static class Figures
{
    /// <summary>A number too large for its field arrives endless, and breaks whatever it is multiplied into.</summary>
    public static string? Finite(string field, double value) =>
        double.IsFinite(value) ? null : $"\"{field}\" is too large a number.";

    public static string? AboveZero(string field, double value) =>
        Finite(field, value) ?? (value > 0 ? null : $"\"{field}\" should be a number above 0.");

    /// <summary>Above 0, and no more than the most with which the game still works.</summary>
    public static string? AboveZeroUpTo(string field, double value, double high) =>
        Finite(field, value) ?? (value > 0 && value <= high ? null : $"\"{field}\" should be a number above 0 and at most {high}.");

    public static string? NotBelowZero(string field, double value) =>
        Finite(field, value) ?? (value >= 0 ? null : $"\"{field}\" should be a number of 0 or more.");

    public static string? AtLeast(string field, double value, double low) =>
        Finite(field, value) ?? (value >= low ? null : $"\"{field}\" should be a number of {low} or more.");

    public static string? Between(string field, double value, double low, double high) =>
        Finite(field, value) ?? (value >= low && value <= high ? null : $"\"{field}\" should be a number from {low} to {high}.");

    public static string? First(IEnumerable<string?> faults) => faults.FirstOrDefault(fault => fault is not null);
}
