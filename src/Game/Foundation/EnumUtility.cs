using System.Reflection;

namespace Duvo.Game.Foundation;

/// <summary>Lists, parses and cycles enumerations. Values are in ascending order read as unsigned, so negative ones come last.</summary>
public static class EnumUtility
{
    public static T[] All<T>() where T : struct, Enum => [.. Enum.GetValues<T>().OrderBy(ToBits)];

    /// <summary>Finds the member of that name; numbers are not accepted. On failure <paramref name="value"/> is the first member.</summary>
    public static bool TryParse<T>(string? name, bool isCaseSensitive, out T value) where T : struct, Enum
    {
        var comparison = isCaseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        var match = Array.Find(Enum.GetNames<T>(), declared => declared.Equals(name, comparison));
        value = match is null ? All<T>().FirstOrDefault() : Enum.Parse<T>(match);
        return match is not null;
    }

    /// <summary>The member after <paramref name="src"/>; the first one after the last, or after a value that is not declared.</summary>
    public static T Next<T>(this T src) where T : struct, Enum
    {
        var values = All<T>();
        return values[(Array.IndexOf(values, src) + 1) % values.Length];
    }

    public static T? GetAttribute<T>(this Enum value) where T : Attribute =>
        value.GetType().GetMember(value.ToString())[0].GetCustomAttributes<T>(inherit: false).FirstOrDefault();

    internal static ulong ToBits<T>(T value) where T : struct, Enum =>
        value.GetTypeCode() == TypeCode.UInt64 ? Convert.ToUInt64(value) : unchecked((ulong)Convert.ToInt64(value));
}
