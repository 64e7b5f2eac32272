namespace Duvo.Engine;

/// <summary>
/// Marks a class, and all that derive from it, as data that may live in a bundle and is copied with a template.
/// Its content is its public fields, its <c>init</c> properties and its fields marked <see cref="StoredAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ContentAttribute : Attribute;

/// <summary>Makes a non-public field, or with <c>[field: Stored]</c> a settable property, part of its class's content.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Keeps a public field, or with <c>[field: Transient]</c> an <c>init</c> property, out of its class's content.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
