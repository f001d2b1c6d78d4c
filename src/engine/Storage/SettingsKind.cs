namespace HoldTight.Engine;

/// <summary>The section of the settings file that a value lies in.</summary>
internal enum SettingsKind
{
    Int,
    Float,
    String,
}
