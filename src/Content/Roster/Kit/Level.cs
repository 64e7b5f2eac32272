namespace Duvo.Content.Roster.Kit;

/// <summary>A card's level, which turns the numbers written for level 1 into its own.</summary>
public readonly record struct Level(int Number)
{
    private const int PercentPerLevel = 6;

    public static IEnumerable<Level> UpTo(int last) => Enumerable.Range(1, last).Select(number => new Level(number));

    /// <summary>Rounded up, so that even a small number is better at every level.</summary>
    public int Grow(int atLevelOne) => atLevelOne + (atLevelOne * PercentPerLevel * (Number - 1) + 99) / 100;
}
