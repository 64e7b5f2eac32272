using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Duvo.Contracts;

/// <summary>
/// Numbers go into SVG text, files and the wire, where a decimal comma would break them, so every thread writes and reads in the
/// invariant culture whatever the desktop's locale. What the player reads is written in the language's culture on purpose.
/// </summary>
internal static class InvariantTexts
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Every program of the game loads this library before it formats anything.")]
    internal static void Pin()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
