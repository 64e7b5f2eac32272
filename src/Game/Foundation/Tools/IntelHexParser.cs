/*
 * Parses the whole text in the constructor and afterwards only answers queries. Each non-empty
 * line passes through ProcessLine to ProcessRecord, which picks the action by record type. Address
 * records set the state that later data records build on, and data records end in
 * MemoryBinary.Write. Segments are numbered in the order they were started, and an index outside
 * the list throws.
 */
using System.Text;

namespace Duvo.Game.Foundation.Tools;

/// <summary>
/// Reads a memory image in the Intel HEX format. Gaps between rising addresses are filled with FF, so a new segment starts only
/// where the addresses go back. A faulty record is logged; a line that is not hex at all throws.
/// </summary>
public sealed class IntelHexParser
{
    /// <summary>
    /// One byte as two digits; Write inserts it once per missing byte, so its length must stay two.
    /// </summary>
    public const string PADDING = "FF";
    /// <summary>
    /// Also the alignment by which ProcessData decides whether a record may start a new segment.
    /// </summary>
    public const int MAX_DATABYTE_PER_LINE = 16;

    /// <summary>
    /// The 11 are the colon, two digits of length, four of address, two of type and two of
    /// checksum; with 32 data digits that makes 43.
    /// </summary>
    private const int LongestLine = 11 + 2 * MAX_DATABYTE_PER_LINE;

    private readonly List<MemoryBinary> memorySegments = [];
    /// <summary>
    /// Upper half of the address, already shifted, which holds until the next record of type 04.
    /// </summary>
    private uint extendedAddress;
    private bool endOfFile;

    public IntelHexParser(string text)
    {
        // The query must stay lazy: TakeWhile checks the flag after the previous line was
        // processed, which is how the end record stops the reading.
        foreach (var line in text.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Length > 0).TakeWhile(_ => !endOfFile))
        {
            ProcessLine(line);
        }

        LogSummary();
    }

    public IReadOnlyList<MemoryBinary> Segments => memorySegments;

    /// <summary>
    /// Null until a record of type 05 has been read.
    /// </summary>
    public uint? StartAddress { get; private set; }

    public string GetData(int segment) => memorySegments[segment].Data;

    public int GetByteSizeOfSegment(int segment) => memorySegments[segment].ByteCount;

    /// <summary>
    /// Covers the decoded bytes, filled gaps included.
    /// </summary>
    public ushort GetCRC16(int segment) => Crypto.CalculateCRC16(Convert.FromHexString(GetData(segment)));

    public int GetMaxPartOfNBytes(int segment, int partLength) => (GetByteSizeOfSegment(segment) + partLength - 1) / partLength;

    /// <summary>
    /// Two digits a byte: part 1 of 16 bytes skips 32 digits and takes the next 32. The last part
    /// may be short, and one past the end is empty.
    /// </summary>
    public string GetNthDataPartsForByteLength(int segment, int partIndex, int partLength) =>
        string.Concat(GetData(segment).Skip(2 * partIndex * partLength).Take(2 * partLength));

    /// <summary>Zero for a sound record.</summary>
    private static int SumOf(string record) => Convert.FromHexString(record[1..]).Sum(value => value) & 0xFF;

    private static uint ReadAddressRecord(string line, string prefix, int digits, string name, string checksumError)
    {
        if (!line.StartsWith(prefix, StringComparison.Ordinal))
        {
            Log.Error($"Illegal {name} Record line received: {line}");
            return 0;
        }

        // Sums the prefix, the digits and the two checksum digits; bytes and checksum together
        // must give 0 modulo 256.
        if (SumOf(line[..(prefix.Length + digits + 2)]) != 0)
        {
            Log.Error(checksumError);
            return 0;
        }

        return Convert.ToUInt32(line.Substring(prefix.Length, digits), 16);
    }

    private void ProcessLine(string line)
    {
        try
        {
            ProcessRecord(line);
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            // Slicing a short line and parsing bad digits fail with different exceptions, so
            // callers get one kind that quotes the line.
            throw new FormatException($"HexFile line is cut short or is not hexadecimal: {line}", error);
        }
    }

    private void ProcessRecord(string line)
    {
        switch (line[7..9])
        {
            case "00" when line.Length > LongestLine:
                Log.Error($"Longer than 43 characters line received: {line}");
                break;
            case "00" when line[0] != ':':
                Log.Error($"HexFile line does not start with colon: {line}");
                break;
            case "00":
                ProcessData(line);
                break;
            case "01" when line == ":00000001FF":
                endOfFile = true;
                break;
            case "01":
                Log.Error("Illegal End-Of-Line record received");
                break;
            case "04":
                // The line :020000040800F2 yields 0x0800, which becomes 0x08000000 after the
                // shift.
                extendedAddress = ReadAddressRecord(
                    line, ":02000004", 4, "Extended Linear Address", "HexFile Extended Linear Address line checksum error") << 16;
                break;
            case "05":
                StartAddress = ReadAddressRecord(line, ":04000005", 8, "Start Linear Address", "HexFile Start Address line checksum error");
                break;
            case var type:
                Log.Error($"Unrecognized record type: {type}");
                break;
        }
    }

    private void ProcessData(string line)
    {
        // The length field counts bytes, and the data starts after the nine characters of colon,
        // length, address and type.
        var data = line.Substring(9, 2 * Convert.ToByte(line[1..3], 16));
        var address = extendedAddress + Convert.ToUInt16(line[3..7], 16);
        if (SumOf(line[..(11 + data.Length)]) is not 0 and var sum)
        {
            Log.Error($"HexFile Data Record line checksum error: {sum} ::: {address} ::: {data.Length}");
        }

        // An unaligned record may patch the segment; an aligned one that goes back starts another.
        var isAligned = address % MAX_DATABYTE_PER_LINE == 0;
        // With 16 bytes stored from 0x100, a record at 0x104 overwrites in place, one at 0x110
        // appends, one at 0x120 leaves a gap to fill, and one at 0x100 opens a new segment.
        if (memorySegments is not [.., var last] || address < last.Address + (isAligned ? last.ByteCount : 0))
        {
            memorySegments.Add(last = new MemoryBinary(address));
        }

        last.Write(address, data);
    }

    private void LogSummary()
    {
        if (StartAddress is { } start)
        {
            Log.Info($"Start address: 0x{start:x}");
        }

        Log.Info($"Number of segments: {memorySegments.Count}");
        foreach (var (position, segment) in memorySegments.Index())
        {
            Log.Info($"Segment[{position}]: Address: 0x{segment.Address:x} Length: {segment.ByteCount}");
        }
    }

    /// <summary>A continuous stretch of memory, as hex text.</summary>
    public sealed class MemoryBinary(uint address)
    {
        private readonly StringBuilder hex = new();

        public uint Address => address;

        public int ByteCount => hex.Length / 2;

        public string Data => hex.ToString();

        internal void Write(uint at, string data)
        {
            // An offset in bytes. The caller ensures that the address is not below the segment's;
            // a gap too wide for int throws.
            var offset = checked((int)(at - address));
            // Grows the text to the record's end first, so that the replacement below has digits
            // to remove. With 16 bytes stored, 16 more at offset 32 add 32 fillers, and the last
            // 16 are then overwritten.
            hex.Insert(hex.Length, PADDING, Math.Max(0, offset + data.Length / 2 - ByteCount));
            hex.Remove(2 * offset, data.Length).Insert(2 * offset, data);
        }
    }
}
