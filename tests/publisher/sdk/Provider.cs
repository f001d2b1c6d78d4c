/*
 * Lists the mediation setups that SdkSetup.For can prepare for a test.
 */
namespace Tarnwell.Sdk.Tests;

public enum Provider
{
    First,
    Second,
    Storefront,
}
