using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duvo.Contracts.Tables;

/// <summary>The file form of the tables that the content compiler writes and the server reads: one JSON file per table type.</summary>
public static class ServerTables
{
    private static readonly JsonSerializerOptions Form = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Where a table lies, relative to the content folder.</summary>
    public static string PathOf(Type table) => $"server/{table.Name}.json";

    public static byte[] Write(object table) => JsonSerializer.SerializeToUtf8Bytes(table, Form);

    public static T Read<T>(byte[] json) => (T)Read(typeof(T), json);

    public static object Read(Type table, byte[] json) =>
        JsonSerializer.Deserialize(json, table, Form) ?? throw new JsonException($"{table.Name} is empty.");

    /// <summary>Every table type, whether or not some content holds a file of it.</summary>
    public static IEnumerable<Type> Types =>
        typeof(ServerTables).Assembly.GetTypes().Where(type => type.Namespace == typeof(ServerTables).Namespace && type is { IsClass: true, IsAbstract: false });
}
