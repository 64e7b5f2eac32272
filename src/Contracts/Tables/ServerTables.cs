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

    public static T Read<T>(byte[] json) =>
        JsonSerializer.Deserialize<T>(json, Form) ?? throw new JsonException($"{typeof(T).Name} is empty.");
}
