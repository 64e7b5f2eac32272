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

    /// <summary>The table types whose files lie in a content folder.</summary>
    public static IEnumerable<Type> In(string contentFolder) =>
        from type in typeof(ServerTables).Assembly.GetTypes()
        where type.Namespace == typeof(ServerTables).Namespace && type.IsClass && !type.IsAbstract
            && File.Exists(Path.Combine(contentFolder, PathOf(type)))
        select type;
}
