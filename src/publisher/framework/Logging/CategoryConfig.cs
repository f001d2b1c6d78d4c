namespace Hestral.FilteredLogger;

/// <summary>The filter for messages from one namespace, class or method.</summary>
public sealed class CategoryConfig
{
    /// <summary>Every bit set, so that a stored filter also passes severities added later.</summary>
    public const Severity AnySeverity = (Severity)int.MaxValue;

    public string category = "";
    public Severity logTypeFilter = AnySeverity;
    public uint minimumPriority;

    /// <summary>The configuration editor does not let the category be renamed.</summary>
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool info, bool warning, bool error) =>
        (info ? Severity.Info : 0) | (warning ? Severity.Warning : 0) | (error ? Severity.Error : 0);

    public static Severity EvaluateSeverityFilter(bool[] switches) =>
        EvaluateSeverityFilter(switches[0], switches[1], switches[2]);

    internal bool Accepts(uint priority, Severity severity) =>
        (logTypeFilter & severity) != 0 && priority >= minimumPriority;
}
