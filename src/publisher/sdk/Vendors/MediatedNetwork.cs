/*
 * Carries one network's adapter class and settings into the MediationConfiguration.
 */
namespace Tarnwell.VarazAririv.Vendors;

public sealed record MediatedNetwork(string AdapterClass, IReadOnlyDictionary<string, string> Settings);
