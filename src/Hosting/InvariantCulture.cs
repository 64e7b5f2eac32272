using System.Globalization;
using System.Runtime.CompilerServices;

/// <summary>
/// Formats numbers and dates the same on every machine, whatever its language, as they go into files and onto the wire, where a decimal
/// comma would break them. The program still knows Unicode's rules for text.
/// </summary>
file static class InvariantCulture
{
    [ModuleInitializer]
    internal static void Pin() =>
        (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (CultureInfo.InvariantCulture, CultureInfo.InvariantCulture);
}
