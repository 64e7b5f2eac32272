namespace Duvo.Desktop.Launch;

/// <summary>
/// What lies where in the data folder. The saved account id is the player's only key and belongs to one server,
/// so each server that is played on gets a profile of its own.
/// </summary>
public sealed class DataFolders(string root)
{
    public static string Default { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Duvo");

    /// <summary>The database, which the embedded server and <c>serve</c> share.</summary>
    public string Server => Path.GetFullPath(Path.Combine(root, "server"));

    /// <summary>
    /// Makes a folder that only its owner may open, since it holds an account's key or the players' words, and keeps other processes
    /// out of it until the result is disposed.
    /// </summary>
    /// <exception cref="LaunchException">The folder is in use, or cannot be written to.</exception>
    public static IDisposable Claim(string folder)
    {
        var mark = Path.Combine(folder, ".lock");
        try
        {
            OwnerOnly.Folder(folder);
            return new FileStream(mark, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(failure is IOException && File.Exists(mark)
                ? $"Duvo is already running with the folder {folder}. Close it, or give another with --data-dir."
                : $"Cannot write to the folder {folder}. Give another with --data-dir.");
        }
    }

    /// <summary>The profile for a friend's server, or for the embedded one, whose port changes with every start.</summary>
    public string Profile(Uri? server) => Path.GetFullPath(Path.Combine(root, "profiles",
        server is null ? "local" : Uri.EscapeDataString($"{server.IdnHost}_{server.Port}{server.AbsolutePath.TrimEnd('/')}")));
}
