using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Duvo.Engine;

internal enum StoredKind
{
    /// <summary>A value without references, stored as its bytes.</summary>
    Raw,
    Text,
    Optional,
    Struct,
    Array,
    List,
    Map,

    /// <summary>A reference to an object of a content class, in this asset or another.</summary>
    Object,
    Unsupported,
}

/// <summary>How values declared as some type are stored in a bundle.</summary>
internal sealed class StoredType
{
    private static readonly ConcurrentDictionary<Type, StoredType> Known = new();
    private static readonly ConcurrentDictionary<Assembly, bool> Prepared = new();
    private static readonly ConcurrentDictionary<string, Assembly> ContentAssemblies = new() { [EngineAssembly.GetName().Name!] = EngineAssembly };
    private static readonly Type[] ListTypes = [typeof(List<>), typeof(IList<>), typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>)];
    private static readonly Type[] MapTypes = [typeof(Dictionary<,>), typeof(IDictionary<,>), typeof(IReadOnlyDictionary<,>)];

    // Not a nullable: hosts on other threads share this object, and could see one that is half written.
    private uint fingerprint;

    private StoredType(Type type)
    {
        Type = type;
        Arguments = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        Kind = KindOf(type);
        if (type.IsValueType && Kind != StoredKind.Unsupported)
        {
            RawSize = RuntimeHelpers.SizeOf(type.TypeHandle);
            Invalid = Kind == StoredKind.Struct ? InvalidOf(type) : null;
        }
    }

    public Type Type { get; }

    public StoredKind Kind { get; }

    /// <summary>The element, key and value, or underlying types.</summary>
    public Type[] Arguments { get; }

    public int RawSize { get; }

    /// <summary>What an id type's static <c>Invalid</c> holds, which is stored in place of its all-zero default.</summary>
    public object? Invalid { get; }

    public Type ListType => field ??= typeof(List<>).MakeGenericType(Type);

    /// <summary>Makes an array of this type, of a length: faster than asking reflection for one each time.</summary>
    public Func<int, Array> NewArray => field ??= ArrayMaker(Type);

    public FieldInfo[] Fields => ContentLayout.Of(Type).Fields;

    /// <summary>Changes with the type's fields, so that a bundle from another version is refused rather than misread.</summary>
    public uint Fingerprint => fingerprint != 0 ? fingerprint : fingerprint =
        BundleFormat.Checksum(Encoding.UTF8.GetBytes(string.Join(' ', Fields.Select(each => $"{each.FieldType.Name} {each.Name}"))));

    private static Assembly EngineAssembly => typeof(StoredType).Assembly;

    private static bool Involves(Type type, Assembly assembly) =>
        type.Assembly == assembly || (type.HasElementType && Involves(type.GetElementType()!, assembly))
        || type.GenericTypeArguments.Any(argument => Involves(argument, assembly));

    public static StoredType Of(Type type) => Known.GetOrAdd(type, static type => new StoredType(type));

    /// <summary>
    /// Counts an assembly among those that hold content. Once told, every host of the process knows it, as it knows types. A struct
    /// that could not be stored before is stored now, so an assembly named after any of its types was looked over is refused: what
    /// other hosts worked out from those types would no longer hold.
    /// </summary>
    /// <exception cref="InvalidOperationException">Some of the assembly's types were looked over already.</exception>
    public static void AddContentAssembly(Assembly assembly)
    {
        var name = assembly.GetName().Name!;
        if (ContentAssemblies.ContainsKey(name))
        {
            return;
        }

        if (Prepared.ContainsKey(assembly) || Known.Keys.Any(type => Involves(type, assembly)))
        {
            throw new InvalidOperationException(
                $"{name} is named as holding content after some of its types were looked over: name it before any bundle is written or read.");
        }

        ContentAssemblies.TryAdd(name, assembly);
    }

    /// <summary>The content assembly of that name, if the process was told of one.</summary>
    public static Assembly? ContentAssemblyNamed(string name) => ContentAssemblies.GetValueOrDefault(name);

    /// <summary>Works out how each content class of an assembly, and what its fields hold, is stored. Once for each assembly.</summary>
    public static void Prepare(Assembly assembly)
    {
        if (!Prepared.TryAdd(assembly, true))
        {
            return;
        }

        foreach (var type in assembly.GetTypes())
        {
            if (type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false } && type.IsDefined(typeof(ContentAttribute), inherit: true))
            {
                _ = Of(type).Fingerprint;
                Array.ForEach(ContentLayout.Of(type).Fields, field => Of(field.FieldType));
            }
        }
    }

    public static Span<byte> BytesOf(Array array, int elementSize) =>
        MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(array), array.Length * elementSize);

    private static Func<int, Array> ArrayMaker(Type element)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported)
        {
            return length => Array.CreateInstance(element, length);
        }

        var method = new DynamicMethod($"new {element.Name}[]", typeof(Array), [typeof(int)], typeof(StoredType).Module, true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Newarr, element);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<int, Array>>();
    }

    private static StoredKind KindOf(Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return type switch
        {
            _ when type == typeof(string) => StoredKind.Text,
            _ when definition == typeof(Nullable<>) => StoredKind.Optional,
            _ when IsRaw(type) => StoredKind.Raw,
            { IsValueType: true } => IsDataStruct(type) ? StoredKind.Struct : StoredKind.Unsupported,
            { IsArray: true } => type.IsSZArray ? StoredKind.Array : StoredKind.Unsupported,
            _ when ListTypes.Contains(definition) => StoredKind.List,
            _ when MapTypes.Contains(definition) => StoredKind.Map,
            _ => StoredKind.Object,
        };
    }

    /// <summary>A struct with padding is stored field by field, since padding bytes differ from run to run.</summary>
    private static bool IsRaw(Type type)
    {
        if (type.IsEnum || (type.IsPrimitive && type != typeof(nint) && type != typeof(nuint)))
        {
            return true;
        }

        return IsDataStruct(type) && ContentLayout.Of(type).Fields.Select(field => field.FieldType).ToArray() is var fields
            && fields.All(IsRaw) && fields.Sum(field => RuntimeHelpers.SizeOf(field.TypeHandle)) == RuntimeHelpers.SizeOf(type.TypeHandle);
    }

    /// <summary>Structs of other assemblies, the runtime's among them, may hold handles or rely on their fields agreeing.</summary>
    private static bool IsDataStruct(Type type) =>
        type.IsValueType && (ContentAssemblies.GetValueOrDefault(type.Assembly.GetName().Name!) == type.Assembly
            || type.IsAssignableTo(typeof(ITuple)) || type == typeof(TimeSpan) || type == typeof(Half) || type == typeof(Vector2)
            || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Quaternion) || type == typeof(Matrix4x4));

    private static object? InvalidOf(Type type) => type.GetMember("Invalid", BindingFlags.Static | BindingFlags.Public) switch
    {
        [PropertyInfo property] when property.PropertyType == type => property.GetValue(null),
        [FieldInfo field] when field.FieldType == type => field.GetValue(null),
        _ => null,
    };
}
