namespace Hestral.Privacy;

/// <summary>Stored by number.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}
