using System.IO.Compression;

namespace Duvo.Game.Foundation.Tools;

public static class FileCompress
{
    /// <summary>Writes a new archive that holds the files under their bare names.</summary>
    public static void Zip(string zipFileName, params string[] files)
    {
        using var archive = new ZipArchive(File.Create(zipFileName), ZipArchiveMode.Create);
        foreach (var file in files)
        {
            archive.CreateEntryFromFile(file, Path.GetFileName(file));
        }
    }

    /// <exception cref="IOException">An entry would land outside <paramref name="location"/>.</exception>
    public static void Unzip(string zipFilePath, string location) => ZipFile.ExtractToDirectory(zipFilePath, location, overwriteFiles: true);
}
