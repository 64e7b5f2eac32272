using System.CodeDom.Compiler;
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Duvo.Tests;

/// <summary>
/// Two clients and a server share one process, and tests run side by side: what one host writes must never reach another. So no
/// assembly of ours keeps state in a static field, not even a per-thread one, without exception. State lives in the host, and a
/// static facade finds it through the current host, which the runtime keeps for each thread as its synchronization context.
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

    /// <summary>Holders of one value that anyone may change: a readonly field of one only hides a writable one.</summary>
    private static readonly Type[] Boxes = [typeof(StrongBox<>), typeof(ThreadLocal<>), typeof(AsyncLocal<>)];

    [Fact]
    public void No_assembly_of_ours_keeps_state_in_a_static_field()
    {
        var types = Ours.SelectMany(assembly => assembly.GetTypes()).ToList();
        var writable = types.SelectMany(WritableStatics).Concat(WrittenArrays(types)).Order(StringComparer.Ordinal).ToList();

        Assert.True(writable.Count == 0, "Keep this state in the host (Host.Local<T>()) rather than in a static field:\n" + string.Join('\n', writable));
    }

    /// <summary>The reader flags what can be written, and lets alone what cannot.</summary>
    [Theory]
    [InlineData(nameof(Specimens.Plain), true)]
    [InlineData(nameof(Specimens.Property), true)]
    [InlineData(nameof(Specimens.Filled), true)]
    [InlineData(nameof(Specimens.PerThread), true)]
    [InlineData(nameof(Specimens.Boxed), true)]
    [InlineData(nameof(Specimens.PerFlow), true)]
    [InlineData(nameof(Specimens.PerThreadBox), true)]
    [InlineData(nameof(Specimens.Counter), true)]
    [InlineData(nameof(Specimens.Names), true)]
    [InlineData(nameof(Specimens.Moved), true)]
    [InlineData(nameof(Specimens.Bumped), true)]
    [InlineData(nameof(Specimens.Fixed), false)]
    [InlineData(nameof(Specimens.Table), false)]
    [InlineData(nameof(Specimens.Points), false)]
    [InlineData(nameof(Specimens.Constant), false)]
    [InlineData(nameof(Specimens.Cache), false)]
    [InlineData(nameof(Specimens.Lambda), false)]
    public void The_reader_tells_a_writable_static_from_a_fixed_one(string member, bool flagged)
    {
        Type[] types = [typeof(Specimens), .. typeof(Specimens).GetNestedTypes(BindingFlags.NonPublic)];

        Assert.Equal(flagged, types.SelectMany(WritableStatics).Concat(WrittenArrays(types)).Any(entry => entry.EndsWith("." + member, StringComparison.Ordinal)));
    }

    private static IEnumerable<string> WritableStatics(Type type)
    {
        if (IsGenerated(type))
        {
            // The compiler's own statics cache a delegate that it would make the same way every time, and generated code's keep
            // tables that are made once.
            yield break;
        }

        foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (field.IsLiteral || (field.IsInitOnly && !IsOfKind(field.FieldType, Fillable) && !IsOfKind(field.FieldType, Boxes)))
            {
                continue;
            }

            var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
            yield return $"{type.FullName}.{name}";
        }
    }

    /// <summary>
    /// The readonly arrays of <paramref name="types"/> that some code writes into once they are made, which keeps a count in a
    /// one-item array as surely as in a plain field. A write is an item stored by index, or through an item's address; what is
    /// done with an array that is handed on, or kept in a local, is not followed.
    /// </summary>
    private static IEnumerable<string> WrittenArrays(IReadOnlyCollection<Type> types)
    {
        const BindingFlags Declared = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var written = new HashSet<string>();
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                var code = method.GetMethodBody()?.GetILAsByteArray();
                if (code is null)
                {
                    continue;
                }

                var instructions = Instructions.Read(code, method);
                for (var i = 0; i < instructions.Count; i++)
                {
                    // What a type's own initializer stores into its arrays is how they are made.
                    if (instructions[i].Code == OpCodes.Ldsfld && instructions[i].Operand is FieldInfo { IsInitOnly: true, FieldType.IsArray: true } field
                        && types.Contains(field.DeclaringType) && !(method is ConstructorInfo { IsStatic: true } && method.DeclaringType == field.DeclaringType)
                        && Instructions.WritesInto(instructions, i))
                    {
                        written.Add($"{field.DeclaringType!.FullName}.{field.Name}");
                    }
                }
            }
        }

        return written;
    }

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsDefined(typeof(GeneratedCodeAttribute)) || IsGenerated(type.DeclaringType));

    private static bool IsOfKind(Type type, Type[] kinds) => type.IsGenericType && kinds.Contains(type.GetGenericTypeDefinition());

    /// <summary>A method's code, read far enough to follow a value on the stack from where it is loaded to where it is used.</summary>
    private readonly record struct Instructions(OpCode Code, object? Operand)
    {
        private static readonly FrozenDictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!).ToFrozenDictionary(code => code.Value);

        public static List<Instructions> Read(byte[] code, MethodBase method)
        {
            var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            var read = new List<Instructions>();
            for (var at = 0; at < code.Length;)
            {
                var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
                at += code[at] == 0xFE ? 2 : 1;
                var op = Codes[value];
                object? operand = op.OperandType switch
                {
                    OperandType.InlineField => Resolve<MemberInfo>(() => method.Module.ResolveField(BitConverter.ToInt32(code, at), typeArguments, methodArguments)),
                    OperandType.InlineMethod => Resolve<MemberInfo>(() => method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments)),
                    _ => null,
                };
                read.Add(new(op, operand));
                at += op.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                    _ => 4,
                };
            }

            return read;
        }

        /// <summary>Whether the array that instruction <paramref name="loaded"/> put on the stack has an item stored into it.</summary>
        public static bool WritesInto(List<Instructions> code, int loaded) => UserOf(code, loaded) is var (user, position) && (
            (code[user].Code.Name!.StartsWith("stelem", StringComparison.Ordinal) && position == 0)
            || (code[user].Code == OpCodes.Ldelema && code[user - 1].Code != OpCodes.Readonly && WritesThrough(code, user)));

        /// <summary>Whether what is stored at the address that instruction <paramref name="loaded"/> put on the stack is changed.</summary>
        private static bool WritesThrough(List<Instructions> code, int loaded)
        {
            if (UserOf(code, loaded) is not var (user, position))
            {
                return false;
            }

            var (op, operand) = code[user];
            if (op == OpCodes.Ldflda)
            {
                return WritesThrough(code, user);
            }

            if (op == OpCodes.Call || op == OpCodes.Callvirt)
            {
                // The address is the target of a method that may change it, or an argument passed by reference.
                return operand is MethodBase called && (!called.IsStatic && position == 0
                    ? !called.IsDefined(typeof(IsReadOnlyAttribute)) && called.DeclaringType?.IsDefined(typeof(IsReadOnlyAttribute)) != true
                    : called.GetParameters()[position - (called.IsStatic ? 0 : 1)] is { ParameterType.IsByRef: true, IsIn: false });
            }

            return position == 0 && (op == OpCodes.Stfld || op == OpCodes.Stobj || op == OpCodes.Initobj || op == OpCodes.Cpobj
                || op.Name!.StartsWith("stind", StringComparison.Ordinal));
        }

        /// <summary>
        /// The instruction that takes the value that instruction <paramref name="loaded"/> pushed, and which of its operands the value
        /// is, following the code straight on; none when the value is dropped, or when a jump or a call of unknown shape comes first.
        /// A value that is copied is followed in its lower copy, the one that is used last.
        /// </summary>
        private static (int User, int Position)? UserOf(List<Instructions> code, int loaded)
        {
            var above = 0;
            for (var i = loaded + 1; i < code.Count; i++)
            {
                var (op, operand) = code[i];
                if (op.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw || Pops(op, operand) is not { } pops)
                {
                    return null;
                }

                if (pops > above)
                {
                    if (op == OpCodes.Dup)
                    {
                        above = 1;
                        continue;
                    }

                    return op == OpCodes.Pop ? null : (i, pops - 1 - above);
                }

                above += Pushes(op, operand) - pops;
            }

            return null;
        }

        private static int? Pops(OpCode op, object? operand) => op.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8 or StackBehaviour.Popi_popr4
                or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
            StackBehaviour.Varpop when operand is MethodBase called => called.GetParameters().Length + (called.IsStatic || op == OpCodes.Newobj ? 0 : 1),
            StackBehaviour.Varpop => null,
            _ => 3,
        };

        private static int Pushes(OpCode op, object? operand) => op.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            StackBehaviour.Varpush => op == OpCodes.Newobj || operand is MethodInfo { ReturnType: var returned } && returned != typeof(void) ? 1 : 0,
            _ => 1,
        };

        private static T? Resolve<T>(Func<T?> resolve) where T : class
        {
            try
            {
                return resolve();
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }

#pragma warning disable CS0414, CS0649, IDE0044, IDE0051, IDE0052, CA1823, CA2211, RCS1169, RCS1213, S1144, S2223, S3963
    private static class Specimens
    {
        public const int Constant = 1;

        public static readonly int[] Table = [1, 2];

        public static readonly Vector2[] Points = [Vector2.One];

        public static readonly int[] Counter = [0];

        public static readonly string[] Names = ["a", "b"];

        public static readonly Vector2[] Moved = [Vector2.One];

        public static readonly int[] Bumped = [0];

        public static readonly int Fixed = 1;

        public static readonly ConcurrentDictionary<Type, int> Cache = new();

        public static readonly List<int> Filled = [];

        public static readonly StrongBox<int> Boxed = new();

        public static readonly AsyncLocal<bool> PerFlow = new();

        public static readonly ThreadLocal<int> PerThreadBox = new();

        public static int Plain = 1;

        [ThreadStatic]
        public static int PerThread;

        public static int Property { get; set; }

        public static Func<int, int> Lambda => number => number + 1;

        public static float Read() => Table[1] + Points[0].X + Points[0].Length() + Table[0].GetHashCode();

        public static void Count() => Interlocked.Increment(ref Counter[0]);

        public static void Rename(string name) => Names[1] = name;

        public static void Move(float x) => Moved[0].X = x;

        public static void Bump() => Bumped[0]++;
    }
#pragma warning restore CS0414, CS0649, IDE0044, IDE0051, IDE0052, CA1823, CA2211, RCS1169, RCS1213, S1144, S2223, S3963
}
