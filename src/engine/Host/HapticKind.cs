/*
 * Tells the subscribers of Haptics.Pulsed which vibration was asked for.
 */
namespace HoldTight.Engine;

public enum HapticKind
{
    Selection,
    Success,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
