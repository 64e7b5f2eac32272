using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Duvo.Contracts.Backend;

/// <summary>The JSON form of every request, reply and pushed message: a record's public fields, in order, in pure ASCII.</summary>
public static class JSonConverter
{
    private const int MaxDepth = 100;

    private static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        MaxDepth = MaxDepth,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    private static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, MaxDepth = MaxDepth };

    public static string ToJSon(object? obj)
    {
        try
        {
            return EscapeToAscii(JsonSerializer.Serialize(obj, Writing));
        }
        catch (JsonException error)
        {
            throw new JsonException($"Max allowed object depth reached while trying to export from type {obj?.GetType()}", error);
        }
    }

    /// <summary>The same text as <see cref="ToJSon"/>, as the bytes that go on the wire, without a detour through a string.</summary>
    public static byte[] ToJSonBytes(object? obj)
    {
        byte[] utf8;
        try
        {
            utf8 = JsonSerializer.SerializeToUtf8Bytes(obj, Writing);
        }
        catch (JsonException error)
        {
            throw new JsonException($"Max allowed object depth reached while trying to export from type {obj?.GetType()}", error);
        }

        // Most records hold nothing beyond plain ASCII, and then the bytes are already what ToJSon would give.
        return utf8.AsSpan().ContainsAnyExceptInRange((byte)' ', (byte)'~')
            ? Encoding.ASCII.GetBytes(EscapeToAscii(Encoding.UTF8.GetString(utf8)))
            : utf8;
    }

    /// <summary>Works out how records of these types are written, which the first of each would otherwise do. Safe on any thread.</summary>
    public static void LearnRecords(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            Writing.GetTypeInfo(type);
        }
    }

    /// <summary>Reads a record. A value that does not fit its field leaves it empty and is told to <paramref name="onMismatch"/>.</summary>
    /// <exception cref="JsonException">The text is unreadable.</exception>
    public static T? ToObject<T>(string text, Action<string>? onMismatch = null)
    {
        try
        {
            using var document = JsonDocument.Parse(SingleQuotes.ToDouble(text), Reading);
            return new RecordReader(onMismatch).Read(document.RootElement, typeof(T)) is T record ? record : default;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // The parser reports half a surrogate pair this way.
            throw new JsonException("The text holds an invalid character.", error);
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not System.Reflection.FieldInfo)
            {
                type.Properties.Remove(member);
            }
            else if (Nullable.GetUnderlyingType(member.PropertyType) != null)
            {
                member.ShouldSerialize = (_, value) => value != null; // A null number is unreadable, so it is left out.
            }
        }
    }

    private static string EscapeToAscii(string json)
    {
        if (!json.AsSpan().ContainsAnyExceptInRange(' ', '~'))
        {
            return json;
        }

        var escaped = new StringBuilder(json.Length + 32);
        foreach (var c in json)
        {
            if (c <= '~')
            {
                escaped.Append(c);
            }
            else
            {
                escaped.Append($"\\u{(int)c:X4}");
            }
        }

        return escaped.ToString();
    }
}
