/*
 * Reads a record's public instance fields, and on request its properties, by reflection and joins
 * them into one text. Secrets judges each member by name; the others go through Show, which
 * descends into maps and lists and leaves nested objects to their own ToString.
 */
using System.Reflection;

namespace Duvo.Contracts.Backend;

/// <summary>Writes a record for the log as "name: value, name: value", with its secrets masked.</summary>
public static class LogForm
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    public static string Of(object record, bool withProperties = false)
    {
        var type = record.GetType();
        var members = type.GetFields(Members).Select(field => (field.Name, Value: field.GetValue(record)));
        if (withProperties)
        {
            members = members.Concat(type.GetProperties(Members).Select(property => (property.Name, property.GetValue(record))));
        }

        return string.Join(", ", members.Select(m => $"{m.Name}: {(Secrets.IsSecret(m.Name) ? Secrets.Mask : Show(m.Value))}"));
    }

    /// <summary>
    /// The order of cases matters: strings and maps are enumerable too, so they must be matched
    /// before the general list case.
    /// </summary>
    private static string? Show(object? value) => value switch
    {
        string text => text,
        IDictionary map => List(map.Keys.Cast<object>().Select(key => $"{key}:{Show(map[key])}")),
        IEnumerable items => List(items.Cast<object>().Select(Show)),
        _ => value?.ToString(),
    };

    private static string List(IEnumerable<string?> items) => $"[{string.Join(", ", items)}]";
}
