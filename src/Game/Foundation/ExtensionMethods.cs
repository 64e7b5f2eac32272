namespace Duvo.Game.Foundation;

/// <summary>Small operations on flag sets, the node tree and controls.</summary>
public static class ExtensionMethods
{
    /// <summary>The declared single-bit members that are set in <paramref name="flags"/>, lowest bit first.</summary>
    public static IEnumerable<T> GetUniqueFlags<T>(this T flags) where T : struct, Enum =>
        EnumUtility.All<T>().Where(member => IsSingleBit(member) && flags.HasFlag(member));

    /// <summary>The first node of that name, starting with <paramref name="trans"/> itself, active or not.</summary>
    public static Node? GetChildInHierarchy(this Node trans, string childName) => trans.FindDeep(childName);

    public static Node[] GetChildrenInHierarchy(this Node trans, string childName) =>
        [.. trans.Tree().Where(node => node.Name == childName)];

    /// <summary>Sets the field's text without telling its listeners.</summary>
    public static void SetValue(this TextField instance, string value) => instance.SetTextWithoutNotify(value);

    private static bool IsSingleBit<T>(T member) where T : struct, Enum => BitOperations.IsPow2(EnumUtility.ToBits(member));
}
