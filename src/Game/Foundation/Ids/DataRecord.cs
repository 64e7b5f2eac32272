using System.Text.Json;

namespace Duvo.Game.Foundation.Ids;

/// <summary>A plain record whose public fields are filled from the JSON members of the same names.</summary>
public abstract class DataRecord
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    protected DataRecord(string json) => Parse(json);

    /// <summary>Overwrites the fields that the text names and leaves the others as they are.</summary>
    public void Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (GetType().GetField(member.Name) is { IsStatic: false } field)
                field.SetValue(this, member.Value.Deserialize(field.FieldType, Options));
        }
    }
}
