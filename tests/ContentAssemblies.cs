using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Duvo.Tests;

/// <summary>
/// The tests of one process write and read bundles in any order, and a content assembly must be named before any of them looks
/// at its types: so the game's are named as the tests are loaded, ahead of every test.
/// </summary>
internal static class ContentAssemblies
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The test runner loads this assembly before it runs any test.")]
    internal static void Name() => Bundle.AddContentAssemblies(Duvo.Game.App.Boot.DuvoApp.ContentAssemblies);
}
