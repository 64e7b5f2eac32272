using System.Runtime;

namespace Duvo.Desktop.Launch;

/// <summary>
/// Compiling the game's methods as they are first called is much of what a start costs. Each start notes which methods it compiled,
/// in order, in a file beside the program; the next start compiles them again on a spare core, ahead of the main thread, mostly while
/// the splash is up. A file that is missing, unreadable or from another build only costs that help: its methods compile as they are
/// called, as they would without it. A folder that cannot be written to keeps no file.
/// </summary>
public static class StartUpProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Call once, as early in the process as possible, before the work that the profile is to speed up.</summary>
    public static void Begin()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(FileName);
    }
}
