using System.Security.Cryptography;
using System.Text.Json;

namespace Duvo.Content.Compiler;

public sealed class ContentException(IReadOnlyList<string> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<string> Problems => problems;
}

/// <summary>Turns packs into the files of the content folder. The same packs always give the same bytes.</summary>
public static class ContentCompiler
{
    /// <summary>Compiles every pack of the game under every check.</summary>
    public static SortedDictionary<string, byte[]> CompileGame() => Compile(
        Discovery.CreateAll<IContentPack>(typeof(ContentCompiler).Assembly),
        Discovery.CreateAll<IContentCheck>(typeof(ContentCompiler).Assembly));

    /// <returns>Each file's bytes by its path below the content folder.</returns>
    /// <exception cref="ContentException">The content breaks a rule.</exception>
    public static SortedDictionary<string, byte[]> Compile(IEnumerable<IContentPack> packs, IEnumerable<IContentCheck> checks)
    {
        Bundle.AddContentAssemblies(Duvo.Game.App.Boot.DuvoApp.ContentAssemblies);
        var builder = new ContentBuilder();
        foreach (var pack in packs)
        {
            pack.Build(builder);
        }

        builder.WriteTables();
        var packer = new BundlePacker(builder);
        var content = new ContentSet(builder, packer.Assets);
        Parallel.ForEach(checks, check => check.Check(content));
        if (content.Problems.Any())
        {
            throw new ContentException([.. content.Problems]);
        }

        var files = new SortedDictionary<string, byte[]>(builder.Files.ToDictionary(), StringComparer.Ordinal);
        AddBundles(packer, files);
        return files;
    }

    /// <summary>
    /// Compiles into the folder unless the folder is still exactly what a compile from the same inputs left there. What that
    /// compile left is listed beside the folder, so a run that finds nothing changed reads no bundle.
    /// </summary>
    /// <param name="inputs">Whatever the compile depends on, such as a digest of the compiler's assemblies.</param>
    /// <returns>Whether it compiled.</returns>
    public static bool UpdateFolder(string folder, string inputs, Func<IReadOnlyDictionary<string, byte[]>> compile)
    {
        var record = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + ".inputs";
        var recorded = File.Exists(record) ? File.ReadAllText(record) : null;
        if (recorded is not null && recorded == Describe(folder, inputs))
        {
            return false;
        }

        // A compile that fails or is cut short must not leave the old record vouching for a half-written folder.
        File.Delete(record);
        WriteFolder(folder, compile());
        AtomicFile.Write(record, System.Text.Encoding.UTF8.GetBytes(Describe(folder, inputs)));
        return true;
    }

    /// <summary>A digest of the assemblies and package list that a program was started from, and of the runtime.</summary>
    public static string DigestOfProgram()
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        digest.AppendData(System.Text.Encoding.UTF8.GetBytes(Environment.Version.ToString()));
        var files = Directory.GetFiles(AppContext.BaseDirectory, "*.dll").Concat(Directory.GetFiles(AppContext.BaseDirectory, "*.deps.json"));
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            digest.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            digest.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexStringLower(digest.GetHashAndReset());
    }

    /// <summary>The inputs, then each file's name, length and time of writing.</summary>
    private static string Describe(string folder, string inputs)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        var lines = files.Select(path => new FileInfo(path))
            .Select(file => $"{Path.GetRelativePath(folder, file.FullName).Replace('\\', '/')}\t{file.Length}\t{file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal);
        return string.Join('\n', lines.Prepend(inputs)) + "\n";
    }

    /// <summary>Makes the folder hold exactly these files, touching only those that changed.</summary>
    public static void WriteFolder(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
        }

        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!files.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/')))
            {
                File.Delete(path);
            }
        }
    }

    private static void AddBundles(BundlePacker packer, SortedDictionary<string, byte[]> files)
    {
        var names = packer.Assets.Select(asset => asset.Bundle).Except([Bundle.BuiltInName]).Order(StringComparer.Ordinal).ToList();
        var dependencies = names.Append(Bundle.BuiltInName).ToDictionary(name => name, packer.DependenciesOf);
        var bundles = names.AsParallel().AsOrdered()
            .Select(name => (Name: name, Bytes: packer.Encode(name)))
            .Select(bundle => (bundle.Name, bundle.Bytes, Checksum: Md5(bundle.Bytes)))
            .ToList();

        var manifest = new BundleManifest
        {
            Name = BundleManifest.AssetName,
            Bundles = bundles.ConvertAll(bundle => new BundleInfo(bundle.Name, bundle.Checksum, [.. dependencies[bundle.Name]])),
        };
        var manifestBytes = BundleFormat.Write([(manifest.Name, new AssetWriter(manifest).ToBytes(_ => default))]);
        var manifestName = $"manifest_{Md5(manifestBytes)}";

        files[Bundle.BuiltInName] = packer.Encode(Bundle.BuiltInName);
        files[$"{ContentFolders.Bundles}/{manifestName}"] = manifestBytes;
        bundles.ForEach(bundle => files[$"{ContentFolders.Bundles}/{bundle.Name}_{bundle.Checksum}"] = bundle.Bytes);
        files[$"{ContentFolders.Bundles}/version_data_{Application.Version}"] = JsonSerializer.SerializeToUtf8Bytes(new
        {
            assetbundleVersion = manifestName,
            filesInfo = bundles.Select(bundle => new { assetBundleName = bundle.Name, checksum = bundle.Checksum, fileSize = bundle.Bytes.Length }),
            gameVersion = Application.Version,
        });
    }

    private static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
