using System.Collections.Frozen;
using MessagePack;
using MessagePack.Formatters;

namespace Duvo.Contracts.Match;

/// <summary>
/// Gives each record of this assembly its formatter. The build writes the formatters from the records' keys, inside
/// <see cref="MatchFormatters"/>, and this resolver finds them there once. Arrays and lists of records are left to the general
/// resolvers, which write them the same way.
/// </summary>
public sealed class MatchRecordResolver : IFormatterResolver
{
    public static readonly MatchRecordResolver Instance = new();

    private static readonly FrozenDictionary<Type, object> Formatters = Nested(typeof(MatchFormatters))
        .Where(type => !type.IsAbstract && !type.IsGenericTypeDefinition)
        .SelectMany(type => type.GetInterfaces().Where(IsFormatter).Select(face => (Of: face.GenericTypeArguments[0], Type: type)))
        .ToFrozenDictionary(formatter => formatter.Of, formatter => Activator.CreateInstance(formatter.Type)!);

    private MatchRecordResolver()
    {
    }

    public IMessagePackFormatter<T>? GetFormatter<T>() => Formatters.GetValueOrDefault(typeof(T)) as IMessagePackFormatter<T>;

    private static IEnumerable<Type> Nested(Type type) =>
        type.GetNestedTypes(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic).SelectMany(inner => Nested(inner).Prepend(inner));

    private static bool IsFormatter(Type face) => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IMessagePackFormatter<>);
}

/// <summary>Where the build writes a formatter for each record; see the project file for how.</summary>
[GeneratedMessagePackResolver]
public partial class MatchFormatters;
