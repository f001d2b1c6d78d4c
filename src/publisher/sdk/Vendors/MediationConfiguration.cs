namespace Tarnwell.VarazAririv.Vendors;

/// <summary>What the first mediation SDK is started with.</summary>
public sealed record MediationConfiguration(
    string AdUnitId, MediationLogLevel LogLevel, IReadOnlyList<MediatedNetwork> Networks);
