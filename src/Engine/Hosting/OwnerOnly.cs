namespace Duvo.Engine;

/// <summary>
/// Folders and files that other users of the computer can neither read nor list: a player's saves hold the key to their account,
/// and the server's hold every player's words.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Makes a folder, and its missing parents, readable by its owner only, and takes the rights of others from one that exists.</summary>
    public static string Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path).FullName;
        }

        var folder = Directory.CreateDirectory(path, FolderMode);
        Tighten(folder.FullName, FolderMode);
        return folder.FullName;
    }

    /// <summary>As <see cref="Folder(string)"/>, and takes the rights of others from every file in it too.</summary>
    public static string FolderAndFiles(string path)
    {
        var folder = Folder(path);
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            File(file);
        }

        return folder;
    }

    /// <summary>Makes an empty file that only its owner can read, unless there is one, which keeps what it holds.</summary>
    public static void Touch(string path)
    {
        if (!OperatingSystem.IsWindows() && !System.IO.File.Exists(path))
        {
            new FileStream(path, new FileStreamOptions { Mode = System.IO.FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = FileMode }).Dispose();
        }
    }

    /// <summary>Takes the rights of others from a file, if it exists.</summary>
    public static void File(string path)
    {
        if (!OperatingSystem.IsWindows() && System.IO.File.Exists(path))
        {
            Tighten(path, FileMode);
        }
    }

    /// <summary>Opens a new file, or empties one, that only its owner can read.</summary>
    public static FileStream Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return System.IO.File.Create(path);
        }

        var file = new FileStream(path, new FileStreamOptions { Mode = System.IO.FileMode.Create, Access = FileAccess.Write, UnixCreateMode = FileMode });

        // The mode given at creation is not applied to a file that was there already.
        Tighten(path, FileMode);
        return file;
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Tighten(string path, UnixFileMode most)
    {
        var mode = System.IO.File.GetUnixFileMode(path);
        if ((mode & ~most) != 0)
        {
            System.IO.File.SetUnixFileMode(path, mode & most);
        }
    }
}
