using Hestral.FilteredLogger;

namespace Hestral.FilteredLoggerConfigurator;

/// <summary>Categories that the configuration editor shows together.</summary>
public sealed class CategoryGroup
{
    public bool disableNameChanges;
    public bool disableCategoriesChanges;
    public string name = "";
    public List<CategoryConfig> categories = [];
}
