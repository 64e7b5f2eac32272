/*
 * Converts values to and from byte arrays without keeping any state, and reaches the hex and text
 * forms through those arrays. The fixed-size readers end in the private Read, whose hex overload
 * decodes the text first and reads at offset 0. Ranges of bytes go through Slice. Numbers are
 * copied straight from memory, so the low byte comes first because the machine is little-endian.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Duvo.Game.Foundation.Tools;

/// <summary>
/// Conversions between values, bytes, bits and hex text. Numbers go low byte first, bits least significant first, and hex text
/// has two digits a byte.
/// </summary>
public static class ConversionUtils
{
    /// <summary>
    /// Scale between float samples and 16-bit ones: 1.0 becomes 32767 and -1.0 becomes -32767.
    /// </summary>
    public const float FLOAT_SHORT_FACTOR = short.MaxValue;

    /// <summary>
    /// Top bit of a byte, which marks a negative number in the sign and magnitude form.
    /// </summary>
    private const int SignBit = 0x80;

    /// <summary>
    /// BitConverter writes 0A-FF, so each hyphen gives way to the delimiter, and none is left by
    /// default. Null gives an empty text.
    /// </summary>
    public static string ToByteString(byte[]? value, string delimiter = "") =>
        value is null ? "" : BitConverter.ToString(value).Replace("-", delimiter);

    public static string ToByteString<T>(T value) where T : unmanaged, INumber<T> => ToByteString(ToByte(value));

    public static string ToByteString(bool value) => ToByteString(ToByte(value));

    public static string ToByteString(sbyte value, bool signed) => ToByteString(ToByte(value, signed));

    public static string ToByteString(char value) => ToByteString(ToByte(value));

    public static string ToByteString(char[] value) => ToByteString(ToByte(value));

    /// <summary>
    /// Goes by the low byte of each character, two digits apiece: "Az" gives 417A.
    /// </summary>
    public static string ToByteString(string value) => ToByteString(value.ToCharArray());

    /// <summary>
    /// Views the value's own memory as bytes and copies it, so the result outlives the parameter.
    /// The short 258 (0x0102) gives 02 01.
    /// </summary>
    public static byte[] ToByte<T>(T value) where T : unmanaged, INumber<T> => MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)).ToArray();

    public static byte ToByte(bool value) => (byte)(value ? 1 : 0);

    /// <param name="signed">Writes sign and magnitude instead of two's complement. Zero counts as negative.</param>
    public static byte ToByte(sbyte value, bool signed) => (byte)(signed && value <= 0 ? SignBit | -value : value);

    public static byte ToByte(char value) => (byte)value;

    /// <summary>
    /// This is no text encoding: each character keeps only its low byte, so the length stays the
    /// same but anything above U+00FF loses its high part.
    /// </summary>
    public static byte[] ToByte(char[] value) => Array.ConvertAll(value, letter => (byte)letter);

    public static byte[] ToByte(short[] value) => MemoryMarshal.AsBytes(value.AsSpan()).ToArray();

    public static byte[] ToByte(BitArray bits, ulong numberOfBytes)
    {
        // The size must hold all the bits, or CopyTo throws: 12 bits need 2 bytes. Spare bytes
        // stay zero, which ToLongFromBits relies on when it asks for a full long. A size beyond
        // int throws.
        var bytes = new byte[checked((int)numberOfBytes)];
        bits.CopyTo(bytes, 0);
        return bytes;
    }

    /// <summary>
    /// Takes either letter case, and throws FormatException on an odd number of digits or a
    /// character that is not hex.
    /// </summary>
    public static byte[] ToByteFromByteString(string hex) => Convert.FromHexString(hex);

    /// <summary>
    /// Characters outside ASCII become question marks.
    /// </summary>
    public static byte[] ToByteFromASCII(string text) => Encoding.ASCII.GetBytes(text);

    public static byte[] ToByteFromUTF8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Only 1 is true; 2 or 255 gives false.
    /// </summary>
    public static bool ToBool(byte value) => value == 1;

    public static bool ToBool(string hex) => ToBool(ToUInt8(hex));

    public static char ToChar(byte value) => (char)value;

    public static char ToChar(string hex) => ToChar(ToUInt8(hex));

    /// <summary>
    /// Signed undoes the sign and magnitude form: 0x85 is 133, and 128 - 133 gives -5, while 0x80
    /// gives 0. Unsigned keeps the bit pattern, so 0xFB gives -5.
    /// </summary>
    public static sbyte ToInt8(byte value, bool signed) => (sbyte)(signed && value >= SignBit ? SignBit - value : value);

    public static sbyte ToInt8(string hex, bool signed) => ToInt8(ToUInt8(hex), signed);

    public static byte ToUInt8(byte[] bytes, int startIndex) => Read<byte>(bytes, startIndex);

    public static byte ToUInt8(string hex) => Read<byte>(hex);

    public static short ToInt16(byte[] bytes, int startIndex) => Read<short>(bytes, startIndex);

    public static short ToInt16(string hex) => Read<short>(hex);

    public static ushort ToUInt16(byte[] bytes, int startIndex) => Read<ushort>(bytes, startIndex);

    public static ushort ToUInt16(string hex) => Read<ushort>(hex);

    public static int ToInt32(byte[] bytes, int startIndex) => Read<int>(bytes, startIndex);

    public static int ToInt32(string hex) => Read<int>(hex);

    public static uint ToUInt32(byte[] bytes, int startIndex) => Read<uint>(bytes, startIndex);

    public static uint ToUInt32(string hex) => Read<uint>(hex);

    public static long ToInt64(byte[] bytes, int startIndex) => Read<long>(bytes, startIndex);

    public static long ToInt64(string hex) => Read<long>(hex);

    public static ulong ToUInt64(byte[] bytes, int startIndex) => Read<ulong>(bytes, startIndex);

    public static ulong ToUInt64(string hex) => Read<ulong>(hex);

    public static float ToFloat(byte[] bytes, int startIndex) => Read<float>(bytes, startIndex);

    public static float ToFloat(string hex) => Read<float>(hex);

    /// <param name="endIndex">Not included; -1 is the end.</param>
    public static string ToASCII(byte[] bytes, int startIndex = 0, int endIndex = -1) => Encoding.ASCII.GetString(Slice(bytes, startIndex, endIndex));

    public static string ToASCII(string hex) => ToASCII(ToByteFromByteString(hex));

    /// <param name="endIndex">Not included; -1 is the end.</param>
    public static string ToUTF8(byte[] bytes, int startIndex = 0, int endIndex = -1) => Encoding.UTF8.GetString(Slice(bytes, startIndex, endIndex));

    public static string ToUTF8(string hex) => ToUTF8(ToByteFromByteString(hex));

    public static BitArray ToBitsFromByte(byte value) => new([value]);

    public static BitArray ToBitsFromByte(string hex) => ToBitsFromByte(ToUInt8(hex));

    /// <summary>
    /// Copies from the start index to the end, so the result has eight bits for each remaining
    /// byte.
    /// </summary>
    public static BitArray ToBitsFromBytes(byte[] bytes, int startIndex) => new(bytes[startIndex..]);

    public static BitArray ToBitsFromBytes(string hex) => new(ToByteFromByteString(hex));

    /// <summary>Reverses the bits in place.</summary>
    public static BitArray FlipBits(BitArray bits)
    {
        // Swaps from both ends inwards; the middle bit of an odd length stays put. The caller's
        // own array changes.
        for (var (low, high) = (0, bits.Length - 1); low < high; low++, high--)
        {
            (bits[low], bits[high]) = (bits[high], bits[low]);
        }

        return bits;
    }

    /// <summary>
    /// The bits of the first array keep their indexes and those of the second follow. Both inputs
    /// stay as they were.
    /// </summary>
    public static BitArray AppendBits(BitArray current, BitArray after) => new(current.Cast<bool>().Concat(after.Cast<bool>()).ToArray());

    /// <summary>The bits from <paramref name="fromValue"/> up to, not including, <paramref name="toValue"/>, moved down to bit 0.</summary>
    public static long ToLongFromBits(long value, int fromValue, int toValue) =>
        ToInt64(ToByte(new BitArray(new BitArray(ToByte(value)).Cast<bool>().ToArray()[fromValue..toValue]), sizeof(long)), 0);

    /// <param name="max">Not included; -1 is the end.</param>
    public static byte[]? ByteArraySlice(byte[]? list, int sliceIndex, int max = -1) => list is null || sliceIndex < 0 ? null : Slice(list, sliceIndex, max);

    public static byte[] FlipBytes(byte[] bytes) => [.. Enumerable.Reverse(bytes)];

    public static byte[] FlipBytes(string hex) => FlipBytes(ToByteFromByteString(hex));

    /// <summary>
    /// Division rounded up: 10 bytes in parts of 4 give 13 / 4 = 3, and no bytes give 0. The part
    /// length must be positive.
    /// </summary>
    public static int GetMaxPartOfNBytes(byte[] data, int partLength) => (data.Length + partLength - 1) / partLength;

    /// <returns>Null for a part that would start past the end.</returns>
    public static byte[]? GetNthDataPartsForByteLength(byte[] data, uint partIndex, int partLength)
    {
        // Multiplied as long, since a large part index would overflow int.
        var start = (long)partIndex * partLength;
        // The last part may be short. With 8 bytes in parts of 4, index 2 starts exactly at the
        // end and gives an empty array, and index 3 gives null.
        return start > data.Length ? null : data[(int)start..(int)Math.Min(data.Length, start + partLength)];
    }

    public static bool ArrayContains<T>(T[] list, T obj) => list.Contains(obj);

    /// <summary>
    /// Expects samples from -1 to 1, as nothing is clamped here. The cast drops the fraction: 0.5
    /// gives 16383.
    /// </summary>
    public static short[] ToShortArrayFromFloatArray(float[] samples) => Array.ConvertAll(samples, sample => (short)(sample * FLOAT_SHORT_FACTOR));

    public static float[] ToFloatArrayFromShortArray(short[] samples) => Array.ConvertAll(samples, sample => sample / FLOAT_SHORT_FACTOR);

    /// <summary>
    /// Each pair of bytes makes one sample; an odd byte at the end is dropped by the cast.
    /// </summary>
    public static float[] ToFloatArrayFromShortByteArray(byte[] bytes) => ToFloatArrayFromShortArray(MemoryMarshal.Cast<byte, short>(bytes).ToArray());

    public static byte[] ToShortByteArrayFromFloatArray(float[] samples) => ToByte(ToShortArrayFromFloatArray(samples));

    /// <summary>
    /// Keeps the bit pattern, so -70 travels as 186 and TodBm turns it back.
    /// </summary>
    public static byte ToByteFromDBm(sbyte dbm) => (byte)dbm;

    public static sbyte TodBm(byte value) => (sbyte)value;

    /// <summary>
    /// Adds each character's code and its index times the factor, wrapping at 32 bits. "ab" with
    /// factor 10 gives 97 + 98 + 10 = 205.
    /// </summary>
    public static uint ToUIntFromCharSequence(string input, uint factor) =>
        input.Index().Aggregate(0u, (sum, letter) => unchecked(sum + letter.Item + (uint)letter.Index * factor));

    /// <summary>In local time.</summary>
    public static DateTime ToDateTimeFromUnixTimeStamp(long unixTimeStamp, bool milliseconds) =>
        (milliseconds ? DateTime.UnixEpoch.AddMilliseconds(unixTimeStamp) : DateTime.UnixEpoch.AddSeconds(unixTimeStamp)).ToLocalTime();

    /// <summary>Takes <paramref name="value"/> as UTC, whatever its kind.</summary>
    public static long ToUnixTimeStampFromDateTime(DateTime value, bool milliseconds) =>
        (value - DateTime.UnixEpoch).Ticks / (milliseconds ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond);

    /// <summary>
    /// Whole seconds, cut towards zero, and negative when the end lies before the start. The kinds
    /// of the two times are not compared.
    /// </summary>
    public static long ToTimeStampFromDateTime(DateTime to, DateTime start) => (to - start).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Throws when fewer bytes than the type needs remain after the start index; bytes beyond it
    /// are ignored.
    /// </summary>
    private static T Read<T>(byte[] bytes, int startIndex) where T : unmanaged => MemoryMarshal.Read<T>(bytes.AsSpan(startIndex));

    /// <summary>
    /// The digits follow memory order: "0A000000" read as int is 10.
    /// </summary>
    private static T Read<T>(string hex) where T : unmanaged => Read<T>(ToByteFromByteString(hex), 0);

    /// <summary>
    /// Returns a copy. Only -1 stands for the end; other bounds outside the array throw.
    /// </summary>
    private static byte[] Slice(byte[] bytes, int start, int end) => bytes[start..(end == -1 ? bytes.Length : end)];
}
