namespace Duvo.Engine;

/// <summary>
/// Writes files so that an interruption leaves the old content or the new, never a mixture. They are the player's own, and only they
/// may read them (<see cref="OwnerOnly"/>).
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        OwnerOnly.Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var file = OwnerOnly.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
