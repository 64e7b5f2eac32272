using System.CodeDom.Compiler;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Duvo.Tests;

/// <summary>
/// Two clients and a server share one process, and tests run side by side: what one host writes must never reach another. So no
/// assembly of ours keeps state in a static field. State lives in the host, and a static facade finds it through the current host.
/// </summary>
public sealed class StaticStateTests
{
    private static readonly Assembly[] Ours =
    [
        typeof(Node).Assembly, typeof(PlayerId).Assembly, typeof(Duvo.Framing.SocketPump).Assembly, typeof(Duvo.Game.App.Boot.DuvoApp).Assembly,
        typeof(Duvo.Server.DuvoServer).Assembly, typeof(Duvo.Content.Compiler.ContentCompiler).Assembly, typeof(Duvo.Desktop.Launch.Launcher).Assembly,
    ];

    /// <summary>Collections that anyone holding them may fill: a readonly field of one is as writable as a plain field.</summary>
    private static readonly Type[] Fillable =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(SortedDictionary<,>), typeof(SortedSet<>)];

    /// <summary>
    /// The one way in: each thread's current host, and the number of kinds of state that a host keeps, which is the same for
    /// every host.
    /// </summary>
    private static readonly string[] HostItself = [$"{typeof(Host).FullName}.current", $"{typeof(Host).FullName}.slotCount"];

    /// <summary>The match records' encoder, written by its generator: its lookup of types is filled as the class is first used.</summary>
    private const string Encoder = "Duvo.Contracts.Match.MatchRecordResolver+MatchRecordResolverGetFormatterHelper.closedTypeLookup";

    [Fact]
    public void No_assembly_of_ours_keeps_state_in_a_static_field()
    {
        var writable = Ours.SelectMany(assembly => assembly.GetTypes()).SelectMany(WritableStatics).Except([.. HostItself, Encoder])
            .Order(StringComparer.Ordinal).ToList();

        Assert.True(writable.Count == 0, "Keep this state in the host (Host.Local<T>()) rather than in a static field:\n" + string.Join('\n', writable));
    }

    /// <summary>The reader flags what can be written, and lets alone what cannot.</summary>
    [Theory]
    [InlineData(nameof(Specimens.Plain), true)]
    [InlineData(nameof(Specimens.Property), true)]
    [InlineData(nameof(Specimens.Filled), true)]
    [InlineData(nameof(Specimens.PerThread), true)]
    [InlineData(nameof(Specimens.Fixed), false)]
    [InlineData(nameof(Specimens.Table), false)]
    [InlineData(nameof(Specimens.Constant), false)]
    [InlineData(nameof(Specimens.Cache), false)]
    [InlineData(nameof(Specimens.Lambda), false)]
    public void The_reader_tells_a_writable_static_from_a_fixed_one(string member, bool flagged) =>
        Assert.Equal(flagged, WritableStatics(typeof(Specimens)).Concat(typeof(Specimens).GetNestedTypes(BindingFlags.NonPublic).SelectMany(WritableStatics))
            .Any(entry => entry.EndsWith("." + member, StringComparison.Ordinal)));

    private static IEnumerable<string> WritableStatics(Type type)
    {
        if (IsGenerated(type))
        {
            // The compiler's own statics cache a delegate that it would make the same way every time, and the encoder's
            // generated lookups are filled once, as the type is first used.
            yield break;
        }

        foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (field.IsLiteral || (field.IsInitOnly && !IsFillable(field.FieldType)))
            {
                continue;
            }

            var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
            yield return $"{type.FullName}.{name}";
        }
    }

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsDefined(typeof(GeneratedCodeAttribute)) || IsGenerated(type.DeclaringType));

    private static bool IsFillable(Type type) => type.IsGenericType && Fillable.Contains(type.GetGenericTypeDefinition());

#pragma warning disable CS0414, CS0649, IDE0044, IDE0051, IDE0052, CA1823, CA2211, RCS1169, RCS1213, S1144, S2223, S3963
    private static class Specimens
    {
        public const int Constant = 1;

        public static readonly int[] Table = [1, 2];

        public static readonly int Fixed = 1;

        public static readonly ConcurrentDictionary<Type, int> Cache = new();

        public static readonly List<int> Filled = [];

        public static int Plain = 1;

        [ThreadStatic]
        public static int PerThread;

        public static int Property { get; set; }

        public static Func<int, int> Lambda => number => number + 1;
    }
#pragma warning restore CS0414, CS0649, IDE0044, IDE0051, IDE0052, CA1823, CA2211, RCS1169, RCS1213, S1144, S2223, S3963
}
