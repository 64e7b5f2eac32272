namespace Duvo.Contracts.Match;

/// <summary>Operations on flag words, such as a tile's <see cref="EGridFlag"/> bits.</summary>
public static class FlagUtil
{
    /// <summary>Whether the two words share any bit, unlike <see cref="Enum.HasFlag"/>, which wants them all.</summary>
    public static bool HasFlag(int flag, int flagToHave) => (flag & flagToHave) != 0;

    public static int MergeFlags(int flag, int flagToMerge) => flag | flagToMerge;

    public static int RemoveFlag(int flag, int flagToRemove) => flag & ~flagToRemove;

    /// <summary>The declared values whose bits are all set, in ascending order. A declared zero is always among them.</summary>
    public static IEnumerable<T> GetFlags<T>(T flags) where T : struct, Enum => Enum.GetValues<T>().Where(value => flags.HasFlag(value));

    public static int BitCount(int word) => BitOperations.PopCount((uint)word);
}
