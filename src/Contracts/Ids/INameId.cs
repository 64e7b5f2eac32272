namespace Duvo.Contracts.Ids;

/// <summary>
/// An id that is the hash of a name. For most types <c>default</c> is not <see cref="Invalid"/>, so start a field as <c>Invalid</c>.
/// </summary>
public interface INameId<TSelf> : IEquatable<TSelf> where TSelf : struct, INameId<TSelf>
{
    static abstract TSelf Invalid { get; }

    NameKey Key { get; init; }
}

/// <summary>The members that all ids share.</summary>
public static class NameIdExtensions
{
    extension<T>(T id) where T : struct, INameId<T>
    {
        public int Id => id.Key.Id;

        /// <summary>Empty for an id made from its number, as every id from the wire is.</summary>
        public string Name => id.Key.Name ?? "";

        public bool IsValid => id.Key != T.Invalid.Key;
    }
}
