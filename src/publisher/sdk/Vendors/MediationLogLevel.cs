/*
 * Names the logging levels that MoPubConfigurator chooses between, falling back to None.
 */
namespace Tarnwell.VarazAririv.Vendors;

public enum MediationLogLevel
{
    Debug = 20,
    Info = 30,
    None = 70,
}
