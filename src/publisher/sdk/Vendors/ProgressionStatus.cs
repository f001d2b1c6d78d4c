/*
 * Tells IGameAnalyticsSdk.SendProgression whether a progression started, was completed or failed.
 */
namespace Tarnwell.VarazAririv.Vendors;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
