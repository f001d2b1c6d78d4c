/*
 * Pairs a configuration with its output and prepares the categories for lookup. They are sorted
 * and freed of duplicates once, on construction, so changed categories take effect only through a
 * new instance, while Logger reads the type filter from the configuration for each message.
 */
namespace Hestral.FilteredLogger;

/// <summary>An output together with its filter, ready for use.</summary>
internal sealed class OutputConfiguration(ILoggerOutputConfig config, ILoggerOutput output)
{
    public readonly ILoggerOutputConfig config = config;
    public readonly ILoggerOutput output = output;

    private readonly CategoryConfig[] sortedCategories = SortCategories(config);

    public bool HasCategories => sortedCategories.Length > 0;

    /// <summary>The most specific configured category among a caller's.</summary>
    public CategoryConfig? FindCategory(string[] callerCategories) =>
        Array.Find(sortedCategories, configured => callerCategories.Contains(configured.category));

    /// <summary>
    /// More dots mean a narrower category, so "A.B.C" with two comes before "A" with none, and
    /// FindCategory can stop at its first match.
    /// </summary>
    private static CategoryConfig[] SortCategories(ILoggerOutputConfig config)
    {
        var byName = config.Categories
            .OrderByDescending(entry => entry.category.Count('.'))
            .GroupBy(entry => entry.category)
            .ToList();

        var duplicates = string.Concat(byName.Where(group => group.Count() > 1).Select(group => group.Key + "\n"));
        if (duplicates.Length > 0)
        {
            Log.Warning(
                $"Output config '{config.GetType().Name}' contains duplicate categories:\n{duplicates}" +
                "First found category will be used and duplicates will be removed. " +
                "Remove duplicates from config to get rid of this warning.");
        }

        // Sorting and grouping both keep the order of equal names, so the entry listed first in
        // the configuration survives.
        return [.. byName.Select(group => group.First())];
    }
}
