/*
 * Creates its uniquely named folder at construction, under the system's temporary path.
 */
namespace Duvo.Harness;

/// <summary>An empty folder that is deleted on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("duvo-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        // Delete throws on a missing folder, so a second disposal does nothing.
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
