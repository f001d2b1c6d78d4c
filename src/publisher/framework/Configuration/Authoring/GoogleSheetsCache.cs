namespace Hestral;

/// <summary>The spreadsheet from which the configuration editor imports a node.</summary>
public sealed class GoogleSheetsCache
{
    public string? url;
    public List<string>? sheetsNames;
    public List<string>? sheetsGuids;
    public string? preferredSheet;

    public string PreferredSheetGuid =>
        sheetsGuids?.ElementAtOrDefault(sheetsNames?.FindIndex(name => name == preferredSheet) ?? -1) ?? "";
}
