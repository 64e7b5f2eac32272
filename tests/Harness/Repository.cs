namespace Duvo.Harness;

/// <summary>Folders of the checkout that tests and tools were built from.</summary>
public static class Repository
{
    /// <summary>Binaries are built into artifacts/bin/PROJECT/CONFIGURATION.</summary>
    public static string Artifacts { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));

    public static string Content { get; } = Path.Combine(Artifacts, "content");

    /// <summary>The checkout's own sources, beside the artifacts.</summary>
    public static string Sources { get; } = Path.GetFullPath(Path.Combine(Artifacts, "..", "src"));
}
