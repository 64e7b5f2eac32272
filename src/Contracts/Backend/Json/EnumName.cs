namespace Duvo.Contracts.Backend;

/// <summary>Converts the enumerations that travel in text fields.</summary>
public static class EnumName
{
    /// <summary>The member of exactly this name, or -1, which is no member of any backend enumeration.</summary>
    public static T Parse<T>(string? name) where T : struct, Enum => TryParse<T>(name, out var value) ? value : (T)(object)-1;

    /// <summary>Unlike <see cref="Enum.TryParse{T}(string, out T)"/>, refuses numbers and lists of names.</summary>
    public static bool TryParse<T>(string? name, out T value) where T : struct, Enum
    {
        value = default;
        return name != null && Enum.IsDefined(typeof(T), name) && Enum.TryParse(name, out value);
    }
}
