using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Duvo.Engine;

/// <summary>Which fields of a type are content. Copying, bundles and the compiler's checks all go by this.</summary>
public sealed class ContentLayout
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ContentLayout> Known = new();

    private readonly Type type;
    private readonly bool hasDefaultConstructor;

    private ContentLayout(Type type)
    {
        this.type = type;
        hasDefaultConstructor = type.GetConstructor(Declared, Type.EmptyTypes) is not null;
        IsMarked = type.IsDefined(typeof(ContentAttribute), inherit: true);
        Fields = IsMarked || type.IsValueType ? [.. FieldsOf(type)] : [];
        IsPlain = type == typeof(string) || type.IsPrimitive || type.IsEnum
            || (type.IsValueType && Fields.All(field => Of(field.FieldType).IsPlain));
    }

    /// <summary>Whether this is a class marked with <see cref="ContentAttribute"/>.</summary>
    public bool IsMarked { get; }

    /// <summary>Whether a value of this type is fully copied by assigning it.</summary>
    public bool IsPlain { get; }

    /// <summary>Base classes first, each in declaration order. Every field of a struct counts.</summary>
    public FieldInfo[] Fields { get; }

    /// <summary>
    /// A setter for each of <see cref="Fields"/>, on an object of this type or a boxed struct. Reading a bundle or copying a template
    /// sets every field of every object, and reflection's own setter costs several times what the rest of the reading does.
    /// </summary>
    internal Action<object, object?>[] Setters => field ??= Array.ConvertAll(Fields, SetterOf);

    /// <summary>A getter for each of <see cref="Fields"/>.</summary>
    internal Func<object, object?>[] Getters => field ??= Array.ConvertAll(Fields, GetterOf);

    /// <summary>
    /// Copies every field of <see cref="Fields"/> whose type is plain from one object of this type, or boxed struct, to another, and
    /// names the rest, which a copy must look into. Instantiating copies every field of every node and component, and a number passed
    /// through a getter and a setter is boxed on the way: that was most of the garbage that a battle made.
    /// </summary>
    internal FieldCopying Copying => field ??= CopyingOf(type, Fields);

    /// <summary>
    /// For each of <see cref="Fields"/> that a bundle stores as its bytes, what sets it from them; none for the others. A number read
    /// and handed to a setter was boxed on the way, and a start reads hundreds of thousands of them.
    /// </summary>
    internal RawSetter?[] RawSetters => field ??= Array.ConvertAll(Fields, RawSetterOf);

    public static ContentLayout Of(Type type) => Known.GetOrAdd(type, static type => new ContentLayout(type));

    /// <summary>The name that a field has in the source: a property's, for its backing field.</summary>
    public static string NameOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    internal object CreateInstance() =>
        hasDefaultConstructor ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

    private static Action<object, object?> SetterOf(FieldInfo field)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported)
        {
            return field.SetValue;
        }

        // Init-only fields too: bundles and copies fill them as a constructor would.
        var method = new DynamicMethod($"set {field.Name}", null, [typeof(object), typeof(object)], typeof(ContentLayout).Module, true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(field.DeclaringType!.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, field.DeclaringType);
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
        code.Emit(OpCodes.Stfld, field);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object?>>();
    }

    private static FieldCopying CopyingOf(Type type, FieldInfo[] fields)
    {
        var plain = Enumerable.Range(0, fields.Length).Where(index => Of(fields[index].FieldType).IsPlain).ToArray();
        if (!RuntimeFeature.IsDynamicCodeSupported || plain.Length == 0)
        {
            return new(null, [.. Enumerable.Range(0, fields.Length)]);
        }

        var method = new DynamicMethod($"copy {type.Name}", null, [typeof(object), typeof(object)], typeof(ContentLayout).Module, true);
        var code = method.GetILGenerator();
        foreach (var index in plain)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, fields[index]);
            code.Emit(OpCodes.Stfld, fields[index]);
        }

        code.Emit(OpCodes.Ret);
        return new(method.CreateDelegate<Action<object, object>>(), [.. Enumerable.Range(0, fields.Length).Except(plain)]);
    }

    private static RawSetter? RawSetterOf(FieldInfo field)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported || StoredType.Of(field.FieldType).Kind != StoredKind.Raw)
        {
            return null;
        }

        var method = new DynamicMethod($"read {field.Name}", null, [typeof(object), typeof(byte).MakeByRefType()], typeof(ContentLayout).Module, true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(field.DeclaringType!.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, field.DeclaringType);
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(OpCodes.Unaligned, (byte)1);
        code.Emit(OpCodes.Ldobj, field.FieldType);
        code.Emit(OpCodes.Stfld, field);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<RawSetter>();
    }

    private static Func<object, object?> GetterOf(FieldInfo field)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported)
        {
            return field.GetValue;
        }

        var method = new DynamicMethod($"get {field.Name}", typeof(object), [typeof(object)], typeof(ContentLayout).Module, true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(field.DeclaringType!.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, field.DeclaringType);
        code.Emit(OpCodes.Ldfld, field);
        if (field.FieldType.IsValueType)
        {
            code.Emit(OpCodes.Box, field.FieldType);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, object?>>();
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared).Where(IsContent).OrderBy(field => field.MetadataToken));

    private static bool IsContent(FieldInfo field) =>
        !field.IsDefined(typeof(TransientAttribute)) && !field.FieldType.IsSubclassOf(typeof(Delegate))
        && (field.IsPublic || field.DeclaringType!.IsValueType || field.IsDefined(typeof(StoredAttribute)) || BacksInitProperty(field));

    private static bool BacksInitProperty(FieldInfo field) =>
        field.Name.EndsWith("k__BackingField", StringComparison.Ordinal)
        && field.DeclaringType!.GetProperty(NameOf(field), Declared)?.SetMethod is { } setter
        && setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));
}

/// <summary>Sets a field from the bytes that a bundle stores it as, which start at <paramref name="source"/>.</summary>
internal delegate void RawSetter(object target, ref byte source);

/// <summary>What copies the plain fields of a type at once, and the indices of the fields left to copy one by one.</summary>
internal sealed record FieldCopying(Action<object, object>? Plain, int[] Others);
