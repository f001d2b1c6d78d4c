using System.Globalization;
using System.Runtime.CompilerServices;

namespace HoldTight.Testing;

/// <summary>
/// Every test runs in one culture, whatever the machine's: the game speaks the system's language and writes numbers in
/// its culture, so a test that reads a text would otherwise pass on one machine and fail on the next. A test that is
/// about a culture sets its own.
/// </summary>
internal static class FixedCulture
{
#pragma warning disable CA2255 // Set before any test runs, in each test assembly.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Fix()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
