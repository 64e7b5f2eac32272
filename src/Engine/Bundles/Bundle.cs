using System.Buffers;
using Microsoft.Win32.SafeHandles;

namespace Duvo.Engine;

/// <summary>
/// An open file of named assets and templates, each read on first use. The bundles that it depends on must be open by then.
/// What was taken from a bundle stays valid after it is closed, and is handed out again if the same file is reopened.
/// </summary>
public sealed class Bundle
{
    /// <summary>The bundle that ships beside the executable, for what is shown before any content is downloaded.</summary>
    public const string BuiltInName = "builtin";

    private const int DeepestImport = 100;

    private readonly Library library;
    private readonly SafeFileHandle file;
    private readonly long length;
    private readonly string path;
    private readonly DateTime written;
    private readonly Dictionary<string, BundleEntry> entries;
    private readonly Dictionary<string, object[]> taken;

    private Bundle(Library library, string name, string path)
    {
        this.library = library;
        Name = name;
        this.path = Path.GetFullPath(path);
        file = File.OpenHandle(path, share: FileShare.Read | FileShare.Delete);
        try
        {
            entries = BundleFormat.ReadIndex(file);
            length = RandomAccess.GetLength(file);
            written = File.GetLastWriteTimeUtc(file);
        }
        catch (Exception error)
        {
            file.Dispose();
            throw new BundleException(name, error);
        }

        taken = library.TakenFrom(path);
    }

    public static Bundle BuiltIn =>
        Host.Local<Library>().Find(BuiltInName) ?? Open(BuiltInName, Path.Combine(Application.ContentFolder, BuiltInName));

    /// <summary>The bundles that the current host has open.</summary>
    public static IEnumerable<string> OpenNames => Host.Local<Library>().Open.Select(bundle => bundle.Name);

    public string Name { get; }

    /// <param name="name">What other bundles call it.</param>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="BundleException">The file is not a sound bundle.</exception>
    public static Bundle Open(string name, string path)
    {
        var library = Host.Local<Library>();
        var bundle = new Bundle(library, name, path);
        library.Open.Add(bundle);
        return bundle;
    }

    /// <summary>
    /// Tells the engine which assemblies hold content: their content classes may be read from bundles, and their structs stored in
    /// them. The engine's own always do. Call it before any bundle of theirs is written or read, or it is refused; it holds for every
    /// host of the process.
    /// </summary>
    /// <exception cref="InvalidOperationException">Some types of an assembly not yet named were looked over already.</exception>
    public static void AddContentAssemblies(params System.Reflection.Assembly[] assemblies) =>
        Array.ForEach(assemblies, StoredType.AddContentAssembly);

    /// <summary>
    /// Reading the first assets of a class looks over the class and its fields, which takes a while for the hundreds that a start reads.
    /// This does it for the content classes of some assemblies, ahead. Safe on any thread, and what it learns serves every host.
    /// </summary>
    public static void LearnClasses(params System.Reflection.Assembly[] assemblies) => Array.ForEach(assemblies, StoredType.Prepare);

    public bool Contains(string name) => entries.ContainsKey(name);

    /// <summary>The asset or template of that name, or the component of that type on the template's root; null if there is none.</summary>
    /// <exception cref="BundleException">The asset is damaged, or holds something that is not content.</exception>
    public T? Load<T>(string name) where T : class =>
        Contains(name) && Take(name)[0] is var root ? root as T ?? (root as Node)?.Get<T>() : null;

    /// <summary>The asset of that name and those named "name/…" below it, as far as they are of that type.</summary>
    public T[] LoadAll<T>(string name) where T : class =>
        [.. entries.Keys.Where(each => each == name || each.StartsWith(name + "/", StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];

    public void Close()
    {
        library.Open.Remove(this);
        file.Dispose();
    }

    private object[] Take(string name)
    {
        if (taken.TryGetValue(name, out var known))
        {
            return known;
        }

        try
        {
            if (++library.Depth > DeepestImport)
            {
                throw new InvalidDataException("Its assets refer to each other too deeply.");
            }

            var entry = entries[name];
            var shared = library.Shared;
            if (shared is not null && FindShared(shared, entry) is { } read && ImportsSame(read))
            {
                return taken[name] = read.Objects;
            }

            var bytes = BundleFormat.Read(file, length, entry);

            // The objects are known before they are filled, so that assets can refer to each other in a ring.
            var reader = new AssetReader(bytes, Import, shared);
            var objects = taken[name] = reader.CreateObjects();
            reader.FillObjects();
            if (shared is not null && objects[0] is IUnchanging or Node && Array.TrueForAll(reader.ImportAddresses, IsShared))
            {
                shared.Add(entry.Checksum, new SharedContent.Entry($"{Name}/{name}", bytes, objects, reader.ImportAddresses, reader.Imports));
            }

            return objects;
        }
        catch (Exception error)
        {
            taken.Remove(name);
            throw new BundleException($"{Name}/{name}", error);
        }
        finally
        {
            library.Depth--;
        }
    }

    /// <summary>
    /// The shared asset that was read from the same bytes, if any. The bytes are compared in a borrowed buffer: a host that finds what
    /// it reads already shared keeps no copy of them, and a song or the spell database is a few megabytes a start.
    /// </summary>
    private SharedContent.Entry? FindShared(SharedContent shared, BundleEntry entry)
    {
        if (!shared.Has(entry.Checksum, entry.Length))
            return null;

        var place = new SharedContent.Place(path, length, written, entry.Offset, entry.Length, entry.Checksum);
        if (shared.At(place) is { } known)
            return known;

        var buffer = ArrayPool<byte>.Shared.Rent(entry.Length);
        try
        {
            var bytes = buffer.AsSpan(0, entry.Length);
            var found = BundleFormat.TryRead(file, length, entry, bytes) ? shared.Find(entry.Checksum, bytes) : null;
            if (found is not null)
                shared.Found(place, found);
            return found;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private object Import(AssetAddress address)
    {
        var source = SourceOf(address);
        return source is not null && source.Contains(address.Asset)
            ? source.Take(address.Asset)[address.Index]
            : throw new InvalidDataException($"It needs '{address.Asset}' of bundle '{address.Bundle}', which is not there.");
    }

    private Bundle? SourceOf(AssetAddress address) =>
        address.Bundle == Name ? this : address.Bundle == BuiltInName ? BuiltIn : library.Find(address.Bundle);

    /// <summary>
    /// Whether what the address names is one of the shared assets. Only then may an asset that refers to it be shared: the same bytes
    /// could name another bundle's asset in another host.
    /// </summary>
    private bool IsShared(AssetAddress address) =>
        SourceOf(address) is { } source && source.taken.TryGetValue(address.Asset, out var objects) && source.entries[address.Asset] is var entry
        && library.Shared!.Holds(entry.Checksum, entry.Length, objects);

    /// <summary>Whether the assets that a shared asset refers to are the ones that this host reads under the same names.</summary>
    private bool ImportsSame(SharedContent.Entry shared)
    {
        for (var i = 0; i < shared.Addresses.Length; i++)
        {
            if (Import(shared.Addresses[i]) != shared.Imports[i])
                return false;
        }

        return true;
    }

    private sealed class Library : IDisposable
    {
        private readonly Dictionary<string, Dictionary<string, object[]>> takenByPath = [];

        public List<Bundle> Open { get; } = [];

        public SharedContent? Shared { get; } = Host.Current.Service<SharedContent>();

        public int Depth { get; set; }

        public Bundle? Find(string name) => Open.FindLast(bundle => bundle.Name == name);

        public Dictionary<string, object[]> TakenFrom(string path) =>
            takenByPath.TryGetValue(path, out var taken) ? taken : takenByPath[path] = [];

        public void Dispose() => Open.ForEach(bundle => bundle.file.Dispose());
    }
}

public sealed class BundleException(string name, Exception cause) : Exception($"Cannot read bundle '{name}': {cause.Message}", cause);
