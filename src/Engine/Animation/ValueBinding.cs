/*
 * Turns a clip's track target into a value that can be read and written as a Vector4, whatever the
 * member's own type. Resolve finds the owning node or component, then takes an accessor for the
 * member from a cache shared by all bindings, which Compile fills on first use with delegates
 * built from expression trees. Channels supplies the conversions, picked by signature.
 * ValueBindings keeps one binding per target under its root, so Rest is captured once, at the
 * first lookup.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Duvo.Engine.Animation;

/// <summary>A field or property of one node or component, read and written as four channels.</summary>
public sealed class ValueBinding
{
    /// <summary>
    /// Keyed by the owner's run-time type and the member path. A null is stored too, so a member
    /// that cannot be animated is not examined again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Accessor?> Accessors = new();

    /// <summary>
    /// Activity is changed by calling SetActive, not by assigning a member, so Compile cannot build
    /// this one. A blended value switches at 0.5: 0.4 deactivates, 0.5 activates.
    /// </summary>
    private static readonly Accessor NodeActivity =
        new(node => new Vector4(((Node)node).ActiveSelf ? 1 : 0), (node, value) => ((Node)node).SetActive(value.X >= 0.5f));

    private readonly object owner;
    private readonly Accessor accessor;

    private ValueBinding(object owner, Accessor accessor)
    {
        this.owner = owner;
        this.accessor = accessor;
        // Reads through the accessor, so both fields above must be set first.
        Rest = Value;
    }

    /// <summary>The value before any clip touched it.</summary>
    public Vector4 Rest { get; }

    public Vector4 Value
    {
        get => accessor.Get(owner);
        set => accessor.Set(owner, value);
    }

    /// <returns>Null when the node, component or member does not exist.</returns>
    public static ValueBinding? Resolve(Node root, TrackTarget target)
    {
        var node = root.Find(target.Path) ?? root.FindDeep(target.Path);
        // An empty component name means the node itself. Otherwise the first component whose
        // class, or one of its base classes, has that name is taken.
        object? owner = target.Component.Length == 0 ? node : node?.Components.FirstOrDefault(each => IsA(each.GetType(), target.Component));
        var accessor = owner switch
        {
            null => null,
            Node when target.Member == "Active" => NodeActivity,
            _ => Accessors.GetOrAdd((owner.GetType(), target.Member), static key => Compile(key.Item1, key.Item2)),
        };
        return accessor is null ? null : new ValueBinding(owner!, accessor);
    }

    private static bool IsA(Type? type, string name) => type is not null && (type.Name == name || IsA(type.BaseType, name));

    /// <summary>
    /// Accepts "Member" or "Member.Part". With Offset at (1, 2), writing 5 to "Offset.X" copies the
    /// whole, sets X on the copy and assigns (5, 2) back, so Y survives.
    /// </summary>
    private static Accessor? Compile(Type type, string path)
    {
        var owner = Expression.Parameter(typeof(object));
        var channels = Expression.Parameter(typeof(Vector4));
        var names = path.Split('.');
        var whole = Writable(Expression.Convert(owner, type), names[0]);
        if (whole is null || names.Length > 2)
        {
            return null;
        }

        // One channel of a struct is changed on a copy, which is then assigned back.
        var copy = Expression.Variable(whole.Type);
        Expression? part = names.Length == 1 ? copy : Writable(copy, names[1]);
        if (part is null || Channels.Converter(part.Type, typeof(Vector4)) is not { } widen)
        {
            return null;
        }

        // Needs no null check only because each type with a conversion to Vector4 in Channels also
        // has one back. Keep them in pairs.
        var narrowed = Expression.Call(Channels.Converter(typeof(Vector4), part.Type)!, channels);
        var get = Expression.Block([copy], Expression.Assign(copy, whole), Expression.Call(widen, part));
        var set = Expression.Block([copy], Expression.Assign(copy, whole), Expression.Assign(part, narrowed), Expression.Assign(whole, copy));
        return new Accessor(
            Expression.Lambda<Func<object, Vector4>>(get, owner).Compile(),
            Expression.Lambda<Action<object, Vector4>>(set, owner, channels).Compile());
    }

    private static MemberExpression? Writable(Expression owner, string name) =>
        owner.Type.GetMember(name, BindingFlags.Instance | BindingFlags.Public).FirstOrDefault() switch
        {
            FieldInfo { IsInitOnly: false } field => Expression.Field(owner, field),
            PropertyInfo { CanRead: true, SetMethod.IsPublic: true } property => Expression.Property(owner, property),
            _ => null,
        };

    private sealed record Accessor(Func<object, Vector4> Get, Action<object, Vector4> Set);

    /// <summary>The types that can be animated, each to four channels and back.</summary>
    private static class Channels
    {
        /// <summary>
        /// Matches on return and parameter type alone and ignores the name, so no two non-public
        /// methods here may share a signature.
        /// </summary>
        public static MethodInfo? Converter(Type from, Type to) =>
            typeof(Channels).GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
                .FirstOrDefault(method => method.ReturnType == to && method.GetParameters() is [var only] && only.ParameterType == from);

        internal static Vector4 Same(Vector4 value) => value;

        /// <summary>
        /// Fills all four channels, while ToFloat reads back only X.
        /// </summary>
        internal static Vector4 From(float value) => new(value);

        internal static Vector4 From(int value) => new(value);

        internal static Vector4 From(bool value) => new(value ? 1 : 0);

        internal static Vector4 From(Vector2 value) => new(value, 0, 0);

        internal static Vector4 From(Vector3 value) => new(value, 0);

        internal static Vector4 From(Color value) => value.Rgba;

        internal static float ToFloat(Vector4 value) => value.X;

        /// <summary>
        /// Rounds, so a blend at 1.7 gives 2 where a cast would give 1.
        /// </summary>
        internal static int ToInt(Vector4 value) => Maths.RoundToInt(value.X);

        internal static bool ToBool(Vector4 value) => value.X >= 0.5f;

        internal static Vector2 ToVector2(Vector4 value) => value.AsVector2();

        internal static Vector3 ToVector3(Vector4 value) => value.AsVector3();

        internal static Color ToColor(Vector4 value) => Color.From(value);
    }
}

/// <summary>An animator's bindings, shared by its clips so that they agree on each value at rest.</summary>
internal sealed class ValueBindings(Node root)
{
    private readonly Dictionary<TrackTarget, ValueBinding?> known = [];

    /// <summary>
    /// A target that was not found stays null for the life of this object, even if a matching node
    /// is added later.
    /// </summary>
    public ValueBinding? Find(TrackTarget target) =>
        known.TryGetValue(target, out var binding) ? binding : known[target] = ValueBinding.Resolve(root, target);
}
