/*
 * Converts values to short strings and parses many of them back. Separators nest: semicolons split
 * array, colour and quaternion elements, commas split vector components, and colons split the
 * fields of a position or location. The larger formats are built from the smaller ones on both
 * sides, so a change to a separator or field order must be made in the writer and its parser
 * together.
 */
using System.Text;

namespace Duvo.Game.Foundation;

/// <summary>Compact text forms of values and collections.</summary>
public static class StringUtil
{
    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    public static string ArrayToString<T>(T[]? array) => ListToString(array);

    public static string ListToString<T>(IReadOnlyList<T>? list) => list is null ? "null" : $"[{string.Join(", ", list)}]";

    public static string DictionaryToString<TKey, TValue>(IDictionary<TKey, TValue> dictionary) =>
        string.Join("; ", dictionary.Select(pair => $"{pair.Key} = {pair.Value}"));

    public static string BoolToString(bool value) => value ? "1" : "0";

    /// <summary>
    /// Null and empty arrays both give empty text, which ParseBoolArray reads back as an empty
    /// array.
    /// </summary>
    public static string BoolArrayToString(bool[]? values) => string.Join(';', values?.Select(BoolToString) ?? []);

    public static string IntArrayToString(int[] values) => string.Join(';', values);

    /// <summary>
    /// Keeps three decimals, so 0.12345 becomes 0.123 and a round trip loses the rest.
    /// </summary>
    public static string FloatToString(float value) => $"{value:0.000}";

    public static string FloatArrayToString(float[] values) => string.Join(';', values.Select(FloatToString));

    public static string ByteArrayToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string ColorToString(Color color) => $"{color.R:G7};{color.G:G7};{color.B:G7};{color.A:G7}";

    public static string Vector2ToString(Vector2 vector) => $"{vector.X:0.000},{vector.Y:0.000}";

    public static string Vector3ToString(Vector3 vector) => $"{Vector2ToString(vector.XY())},{vector.Z:0.000}";

    public static string QuaternionToString(Quaternion rotation) => FloatArrayToString([rotation.X, rotation.Y, rotation.Z, rotation.W]);

    /// <summary>
    /// A local position (1, 2, 3) gives "1:1.000,2.000,3.000" under a culture with a decimal point.
    /// </summary>
    public static string Position3DToString(bool isLocal, Vector3 pos) => $"{BoolToString(isLocal)}:{Vector3ToString(pos)}";

    public static string LocationToString(bool isLocal, Vector3 pos, Vector3 rot) => $"{Position3DToString(isLocal, pos)}:{Vector3ToString(rot)}";

    /// <summary>
    /// Only "1" is true; other text, "true" included, gives false without an error.
    /// </summary>
    public static bool ParseBool(string value) => value == "1";

    public static bool[] ParseBoolArray(string value) => Pieces(value, ParseBool);

    public static int[] ParseIntArray(string value) => Pieces(value, int.Parse);

    public static float[] ParseFloatArray(string value) => Pieces(value, float.Parse);

    public static byte[] ParseByteArray(string value) => Encoding.UTF8.GetBytes(value);

    public static Color ParseColor(string value) => Color.From(new Vector4(Floats(value, ';', 4)));

    public static Quaternion ParseQuaternion(string value) => new Vector4(Floats(value, ';', 4)).AsQuaternion();

    public static Vector2 ParseVector2(string value) => new(Floats(value, ',', 2));

    public static Vector3 ParseVector3(string value) => new(Floats(value, ',', 3));

    /// <summary>
    /// Reads the first two colon fields and ignores later ones, which lets ParseLocation pass its
    /// whole three-field text here.
    /// </summary>
    public static void ParsePosition3D(string value, out bool isLocal, out Vector3 pos) =>
        (isLocal, pos) = (ParseBool(value.Split(':')[0]), ParseVector3(value.Split(':')[1]));

    public static void ParseLocation(string value, out bool isLocal, out Vector3 pos, out Vector3 rot)
    {
        ParsePosition3D(value, out isLocal, out pos);
        rot = ParseVector3(value.Split(':')[2]);
    }

    public static string FileSizeToString(ulong bytes)
    {
        // Each unit spans ten bits: 1536 has a base-2 logarithm of 10, so unit 1 and "1.5 KB". The
        // largest ulong gives 63 / 10 = 6, the last entry of SizeUnits.
        var unit = bytes == 0 ? 0 : BitOperations.Log2(bytes) / 10;
        return $"{bytes / Math.Pow(1024, unit):0.##} {SizeUnits[unit]}";
    }

    /// <summary>
    /// Splitting empty text would yield one empty piece, which the number parsers reject, so it is
    /// answered with an empty array first.
    /// </summary>
    private static T[] Pieces<T>(string value, Converter<string, T> parse) => value == "" ? [] : Array.ConvertAll(value.Split(';'), parse);

    /// <summary>
    /// Pieces beyond count are ignored; fewer than count make the slice throw.
    /// </summary>
    private static float[] Floats(string value, char separator, int count) => Array.ConvertAll(value.Split(separator)[..count], float.Parse);
}
