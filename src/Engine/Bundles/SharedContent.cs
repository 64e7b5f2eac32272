using System.Buffers;
using System.Collections.Concurrent;
using System.Text;

namespace Duvo.Engine;

/// <summary>
/// The unchanging assets and the templates that the hosts handed this service have read, by their bytes: a mesh, a sound, a database or
/// a screen that each host of a test, or each match of a soak, would otherwise read again. A host started without it reads everything
/// for itself, and so may change what it reads.
/// </summary>
public sealed class SharedContent
{
    private const int LongestTextOnTheStack = 256;

    private readonly ConcurrentDictionary<(uint Checksum, int Length), Entry> entries = new();

    // Where each shared asset was found to lie, byte for byte, in a bundle's file as it then stood: a host that opens the same file,
    // unchanged since, takes the asset without reading its bytes again, which for a song or the spell database are megabytes a start.
    private readonly ConcurrentDictionary<Place, Entry> places = new();

    // Texts are immutable, so every host may hold the same one: a host that read its screens' labels and its text tables for itself
    // kept megabytes of its own copies.
    private readonly ConcurrentDictionary<string, string> texts = new(StringComparer.Ordinal);

    /// <summary>
    /// Every asset shared so far, by bundle and name, and whether its stored fields still write out as they did when it was read.
    /// Something that changes a shared asset or template changes it for every host. Slow: it writes every shared asset out again.
    /// </summary>
    public IEnumerable<(string Name, bool IsAsRead)> Assets => entries.Values.Select(entry => (entry.Name, entry.IsAsRead()));

    /// <summary>Whether an asset of that checksum and length is shared, which is worth reading its bytes to be sure of.</summary>
    internal bool Has(uint checksum, int length) => entries.ContainsKey((checksum, length));

    internal Entry? Find(uint checksum, ReadOnlySpan<byte> bytes) =>
        entries.TryGetValue((checksum, bytes.Length), out var entry) && entry.Bytes.AsSpan().SequenceEqual(bytes) ? entry : null;

    /// <summary>The shared asset whose bytes were found at that place of a file, as long as the file has not been written since.</summary>
    internal Entry? At(Place place) => places.TryGetValue(place, out var entry) ? entry : null;

    /// <summary>Remembers that the bytes at that place of a file are those of a shared asset.</summary>
    internal void Found(Place place, Entry entry) => places.TryAdd(place, entry);

    /// <summary>Whether these are the objects that are shared under that asset's bytes.</summary>
    internal bool Holds(uint checksum, int length, object[] objects) =>
        entries.TryGetValue((checksum, length), out var entry) && entry.Objects == objects;

    /// <summary>The text that those bytes spell, the same for every host that reads it.</summary>
    internal string Text(ReadOnlySpan<byte> utf8)
    {
        char[]? rented = null;
        var buffer = utf8.Length <= LongestTextOnTheStack ? stackalloc char[utf8.Length] : rented = ArrayPool<char>.Shared.Rent(utf8.Length);
        try
        {
            var chars = buffer[..Encoding.UTF8.GetChars(utf8, buffer)];
            if (texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(chars, out var known)) return known;
            var text = new string(chars);
            return texts.GetOrAdd(text, text);
        }
        finally
        {
            if (rented is not null) ArrayPool<char>.Shared.Return(rented);
        }
    }

    internal void Add(uint checksum, Entry entry) => entries.TryAdd((checksum, entry.Bytes.Length), entry);

    /// <summary>An asset's bytes in a bundle's file, by the file's path, length and time of writing, and the asset's own place in it.</summary>
    internal readonly record struct Place(string Path, long FileLength, DateTime Written, long Offset, int Length, uint Checksum);

    /// <summary>
    /// An asset that every host shares, with what its stored fields wrote out as when it was read. That is its bytes but where the
    /// assets that it refers to turned out to be one: two bundles that hold the same clip under two names share one, and it is then
    /// written under the first name alone.
    /// </summary>
    internal sealed class Entry
    {
        private readonly byte[] asRead;

        public Entry(string name, byte[] bytes, object[] objects, AssetAddress[] addresses, object[] imports)
        {
            (Name, Bytes, Objects, Addresses, Imports) = (name, bytes, objects, addresses, imports);
            var written = Write();
            asRead = written.AsSpan().SequenceEqual(bytes) ? bytes : written;
        }

        public string Name { get; }

        public byte[] Bytes { get; }

        public object[] Objects { get; }

        public AssetAddress[] Addresses { get; }

        public object[] Imports { get; }

        public bool IsAsRead()
        {
            try
            {
                return Write().AsSpan().SequenceEqual(asRead);
            }
            catch (InvalidDataException)
            {
                return false;
            }
        }

        private byte[] Write() => new AssetWriter(Objects[0]).ToBytes(AddressOf);

        // Something that was not among the imports when it was read was put in since.
        private AssetAddress AddressOf(object item) =>
            Array.FindIndex(Imports, each => ReferenceEquals(each, item)) is >= 0 and var index ? Addresses[index] : throw new InvalidDataException();
    }
}
