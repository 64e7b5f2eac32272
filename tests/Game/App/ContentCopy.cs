namespace Duvo.Tests;

/// <summary>A copy of the compiled content that a test may damage and mend.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Root, Path.GetRelativePath(Repository.Content, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public string Root => folder.Path;

    public string Bundles => Path.Combine(Root, ContentFolders.Bundles);

    /// <summary>Changes the one file whose name starts that way, and returns what restores it.</summary>
    public Action Damage(string prefix, Func<byte[], byte[]> change)
    {
        var path = Directory.GetFiles(Bundles, prefix + "*").Single();
        var sound = File.ReadAllBytes(path);
        File.WriteAllBytes(path, change([.. sound]));
        return () => File.WriteAllBytes(path, sound);
    }

    public void Dispose() => folder.Dispose();
}
