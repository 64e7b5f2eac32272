namespace Duvo.Server.Storage;

/// <summary>The server's folder and files, which hold every player's words and sessions, are for the user who runs it alone.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileRights = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderRights = FileRights | UnixFileMode.UserExecute;

    /// <summary>Makes the folder, or takes the rights of others from the one there, and does the same for the files in it.</summary>
    public static string Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path).FullName;
        }

        var folder = Directory.CreateDirectory(path, FolderRights).FullName;
        Tighten(folder, FolderRights);
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            Tighten(file, FileRights);
        }

        return folder;
    }

    /// <summary>Makes an empty file that its owner alone can read, unless there is one, which keeps what it holds.</summary>
    public static void Touch(string path)
    {
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = FileRights }).Dispose();
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Tighten(string path, UnixFileMode most)
    {
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~most) != 0)
        {
            File.SetUnixFileMode(path, mode & most);
        }
    }
}
