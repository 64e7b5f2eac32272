/*
 * Packs named assets into one file and reads them back piece by piece through a file handle. Write
 * lays out the whole file in memory; ReadIndex checks the header and index and works out where
 * each asset lies; Read then fetches one asset and verifies it. Offsets are not stored but added
 * up from the lengths, so the assets must follow the index in its order and without gaps.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duvo.Engine;

/// <summary>One object of a stored asset; index 0 is the asset itself.</summary>
public readonly record struct AssetAddress(string Bundle, string Asset, int Index);

/// <summary>
/// The offset counts from the start of the file. ReadIndex also describes the index itself with one
/// of these, so that Read checks it like an asset.
/// </summary>
internal readonly record struct BundleEntry(long Offset, int Length, uint Checksum);

/// <summary>A bundle's file: signature, index length, index checksum, the index, then each asset's bytes in index order.</summary>
public static class BundleFormat
{
    /// <summary>
    /// Eight bytes of signature, four of index length and four of index checksum.
    /// </summary>
    private const int HeaderLength = 16;

    private static ReadOnlySpan<byte> Signature => "DUVOBND1"u8;

    public static byte[] Write(IReadOnlyList<(string Name, byte[] Bytes)> assets)
    {
        var index = new MemoryStream();
        var indexWriter = new BinaryWriter(index);
        foreach (var (name, bytes) in assets)
        {
            indexWriter.Write(name);
            indexWriter.Write(bytes.Length);
            indexWriter.Write(Checksum(bytes));
        }

        // The capacity has to be exact, because GetBuffer returns the whole array: spare bytes at
        // its end would make ReadIndex refuse the length.
        var file = new MemoryStream(HeaderLength + (int)index.Length + assets.Sum(asset => asset.Bytes.Length));
        var writer = new BinaryWriter(file);
        writer.Write(Signature);
        writer.Write((int)index.Length);
        writer.Write(Checksum(index.ToArray()));
        index.WriteTo(file);
        foreach (var (_, bytes) in assets)
        {
            writer.Write(bytes);
        }

        return file.GetBuffer();
    }

    internal static Dictionary<string, BundleEntry> ReadIndex(SafeFileHandle file)
    {
        var header = new byte[HeaderLength];
        if (RandomAccess.Read(file, header, 0) < HeaderLength || !header.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException("It is not a bundle of this version of the game.");
        }

        var indexLength = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(8));
        var index = new BundleEntry(HeaderLength, indexLength, BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(12)));
        var length = RandomAccess.GetLength(file);
        var reader = new BinaryReader(new MemoryStream(Read(file, length, index)));
        var entries = new Dictionary<string, BundleEntry>();
        // With an index of 40 bytes and assets of 10 and 5, the offsets are 56 and 66 and the file
        // must end at 71.
        var offset = (long)HeaderLength + indexLength;
        while (reader.BaseStream.Position < indexLength)
        {
            var name = reader.ReadString();
            // If a name occurs twice the later entry wins, but the offset still moves past both.
            var entry = entries[name] = new BundleEntry(offset, reader.ReadInt32(), reader.ReadUInt32());
            offset += entry.Length;
        }

        return offset == length ? entries : throw new InvalidDataException("Its length is wrong.");
    }

    /// <param name="length">The file's, which a bundle learns once: asking the system for every asset costs more than reading it.</param>
    internal static byte[] Read(SafeFileHandle file, long length, BundleEntry entry)
    {
        if (entry.Length < 0 || entry.Offset < 0 || entry.Offset + entry.Length > length)
        {
            throw new InvalidDataException("It is cut short.");
        }

        // The array may start with leftover memory, as it is returned only after being filled
        // completely and matching its checksum.
        var bytes = GC.AllocateUninitializedArray<byte>(entry.Length);
        var isWhole = RandomAccess.Read(file, bytes, entry.Offset) == bytes.Length;
        return isWhole && Checksum(bytes) == entry.Checksum ? bytes : throw new InvalidDataException("It is damaged.");
    }

    /// <summary>Reads an asset's bytes into a buffer of its length, unchecked: for comparing them with bytes that were checked.</summary>
    internal static bool TryRead(SafeFileHandle file, long length, BundleEntry entry, Span<byte> into) =>
        entry.Length == into.Length && entry.Offset >= 0 && entry.Offset + entry.Length <= length
        && RandomAccess.Read(file, into, entry.Offset) == into.Length;

    /// <summary>
    /// CRC-32C starting from all ones, without the usual final inversion, so standard tools give
    /// another value. Whole 8-byte words go first, then the remainder: 20 bytes make two words and
    /// four single bytes.
    /// </summary>
    internal static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
        {
            sum = BitOperations.Crc32C(sum, word);
        }

        foreach (var rest in bytes[(bytes.Length & ~7)..])
        {
            sum = BitOperations.Crc32C(sum, rest);
        }

        return sum;
    }
}
