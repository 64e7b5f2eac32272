namespace Duvo.Game.Foundation.Tools;

/// <summary>File and folder chores. File errors reach the caller.</summary>
public static class FileUtils
{
    public static void MoveFileWithOverride(string ori, string dest) => File.Move(ori, dest, overwrite: true);

    public static void CopyFileWithOverride(string ori, string dest) => File.Copy(ori, dest, overwrite: true);

    /// <param name="ignoreContain">Files whose name contains one of these are left out.</param>
    public static void DirectoryCopy(string sourceDirName, string destDirName, string[]? ignoreContain = null)
    {
        var entries = new DirectoryInfo(sourceDirName).GetFileSystemInfos();
        Directory.CreateDirectory(destDirName);
        foreach (var entry in entries)
        {
            var destination = Path.Combine(destDirName, entry.Name);
            if (entry is DirectoryInfo)
            {
                DirectoryCopy(entry.FullName, destination, ignoreContain);
            }
            else if (ignoreContain?.Any(entry.Name.Contains) != true)
            {
                CopyFileWithOverride(entry.FullName, destination);
            }
        }
    }

    /// <summary>Deletes a folder, read-only files included.</summary>
    public static void DeleteDirectoryWithPermissions(string targetDir)
    {
        foreach (var file in Directory.GetFiles(targetDir, "*", SearchOption.AllDirectories))
        {
            File.SetAttributes(file, FileAttributes.Normal);
        }

        Directory.Delete(targetDir, recursive: true);
    }

    /// <summary>The name of the nearest folder above <paramref name="path"/> whose name contains the text.</summary>
    public static string? FindDirectoryInPath(string path, string contains) =>
        path.Contains('/') || path.Contains(Path.DirectorySeparatorChar) ? Directory.GetParent(path) switch
        {
            null => null,
            var parent => parent.Name.Contains(contains) ? parent.Name : FindDirectoryInPath(parent.FullName, contains),
        }
        : null;

    /// <summary>The way from the folder <paramref name="absPath"/> to <paramref name="relTo"/>, both written with '/'.</summary>
    /// <param name="canChangePath">When they share no root, copy <paramref name="relTo"/> into the first folder and lead there.</param>
    /// <param name="changeTo">What the copy's path starts with, below the first folder.</param>
    public static string RelativePath(string absPath, string relTo, bool canChangePath = false, string changeTo = "")
    {
        var (from, to) = (absPath.Split('/'), relTo.Split('/'));
        var shared = from.Zip(to).TakeWhile(pair => pair.First == pair.Second).Count();
        if (shared > 0)
        {
            return string.Concat(from[shared..].Where(name => name.Length > 0).Select(_ => "../")) + string.Join('/', to[shared..]);
        }

        if (!canChangePath)
        {
            Log.Warning("Path not on same root, using second path as absolute...");
            return relTo;
        }

        Log.Warning("Path not on same root, moving it to destination folder...");
        var copy = $"{absPath.TrimEnd('/')}/{changeTo}{to[^1].Trim()}";
        DirectoryCopy(relTo, copy, [".meta"]);
        return RelativePath(absPath, copy);
    }

    public static string FileToText(string path) => File.ReadAllText(path);

    /// <summary>Splits at line feeds only.</summary>
    public static string[] FileToLines(string path) => FileToText(path).Split('\n');

    public static void TextToFile(string path, string text, bool append) =>
        BytesToFile(path, ConversionUtils.ToByteFromUTF8(text), append ? FileMode.Append : FileMode.Create);

    public static void BytesToFile(string path, byte[] bytes, FileMode fileMode)
    {
        using var file = File.Open(path, fileMode, FileAccess.Write, FileShare.None);
        file.Write(bytes);
    }

    public static void ReplaceInFile(string path, string toReplace, string toReplaceWith) =>
        TextToFile(path, FileToText(path).Replace(toReplace, toReplaceWith), append: false);
}
