// Stands in until the SDK project has its code; delete it then.
namespace Tarnwell.VarazAririv.Vendors;

internal enum ProgressionStatus { Start, Complete, Fail }
internal interface IGameAnalytics { void Start(); void SendProgression(ProgressionStatus status, string text); }
internal static class VendorSdks { public static IGameAnalytics? GameAnalytics => null; }
