using System.Runtime;

namespace Duvo.Desktop.Launch;

/// <summary>What a start does on spare cores, so that the main thread meets less first-time work.</summary>
public static class StartUp
{
    /// <summary>Beside the program, since it describes the program's own methods.</summary>
    public const string ProfileName = "startup.jitprofile";

    /// <summary>The first picture drawn would otherwise pay for making the rasteriser ready.</summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">
          <defs>
            <linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
            <radialGradient id="b"><stop offset="0" stop-color="#f00" stop-opacity="0.5"/><stop offset="1" stop-color="#00f"/></radialGradient>
          </defs>
          <g transform="translate(1 1) rotate(5)" opacity="0.9">
            <rect x="0" y="0" width="14" height="14" rx="2" fill="url(#a)" stroke="#333" stroke-width="0.5"/>
            <circle cx="7" cy="7" r="4" fill="url(#b)"/>
            <path d="M2 12 L7 3 Q9 1 12 12 Z" fill="#0a0" fill-opacity="0.7"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Call once, as early in the process as possible. Each start notes which methods it compiled, in order, in a file beside the
    /// program; the next start compiles them again on a spare core, ahead of the main thread and mostly while the splash is up. A file
    /// that is missing, unreadable or from another build only costs that help: its methods compile as they are called, as they would
    /// without it. A folder that cannot be written to keeps no file.
    /// </summary>
    public static void Begin()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(ProfileName);
        Task.Run(() => SvgRaster.Render(Sample, 16, 16).Dispose());
    }
}
