namespace Duvo.Content.Maps;

/// <summary>The map of each tier, and the tutorial's. Each tier's is the same for both sides, mirrored or turned half round.</summary>
public sealed class BattleMaps : IContentPack
{
    /// <summary>Open ground, with a little cover to learn about lines of sight.</summary>
    public static readonly BattleMap Meadow = new(nameof(Meadow), """
        . . . . . h . . . . .
        . . . . . . . . . . .
        . . . # . . . . . . .
        . . . . . . . # . . .
        < L . . . . . . . R >
        . . . # . . . . . . .
        . . . . . . . # . . .
        . . . . . . . . . . .
        . . . . . h . . . . .
        """);

    /// <summary>A grove in the middle parts two lanes.</summary>
    public static readonly BattleMap Forest = new(nameof(Forest), """
        T . . . . m . . . . T
        . . . T . . . T . . .
        . . . . . . . . . . .
        . . . . . T . . . . .
        < L . . . T . . . R >
        . . . . . T . . . . .
        . . . . . . . . . . .
        . . . # . . . # . . .
        . . . . . h . . . . .
        """);

    /// <summary>Corner to corner, through a ruined colonnade.</summary>
    public static readonly BattleMap Desert = new(nameof(Desert), """
        h . . . . . . . . . .
        . . I . . . . . . R >
        . . . . I . . . . . .
        . . . . . . . I . . .
        . . # . . b . . # . .
        . . . I . . . . . . .
        . . . . . . I . . . .
        < L . . . . . . I . .
        . . . . . . . . . . h
        """);

    /// <summary>A wall of ice with three passes that a single guard can hold.</summary>
    public static readonly BattleMap Glacier = new(nameof(Glacier), """
        . . . . . ^ . . . . .
        . . . . . h . . . . .
        . . # . . ^ . . # . .
        . . . . . ^ . . . . .
        < L . . . t . . . R >
        . . . . . ^ . . . . .
        . . # . . ^ . . # . .
        . . . . . m . . . . .
        . . . . . ^ . . . . .
        """);

    /// <summary>The prize lies in a crater, and the way round it is long.</summary>
    public static readonly BattleMap Volcano = new(nameof(Volcano), """
        # . . . . . . b . . #
        . . . . . . . . . . .
        < L . . # . # . . . .
        . . . # . . . . . . .
        . . . . . h . . . . .
        . . . . . . . # . . .
        . . . . # . # . . R >
        . . . . . . . . . . .
        # . . b . . . . . . #
        """);

    /// <summary>Each portal stands in a small court behind its crystal.</summary>
    public static readonly BattleMap Sanctum = new(nameof(Sanctum), """
        . . . m . . . . . . .
        . . . . . ^ . . . . .
        I . . . . . . h . . I
        . . . . I . . . . . .
        < L ^ . . t . . ^ R >
        . . . . . . I . . . .
        I . . h . . . . . . I
        . . . . . ^ . . . . .
        . . . . . . . m . . .
        """);

    /// <summary>
    /// Twelve wide, which puts the scripted opponent's walk (tile 78) and its summon (tile 43) in midfield. No rock stands in a column
    /// where the hero is led, close behind her: its top would show between her hat and her bar, and read as part of her.
    /// </summary>
    public static readonly BattleMap Tutorial = new(nameof(Tutorial), """
        T . . . . . . . . . . T
        . . # . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        < L . . . . . . . R . >
        . . . . . . . . . . . .
        . . . . . . . . . # . .
        . . . . . . . . . . . .
        T . . . . . . . . . . T
        """);

    /// <summary>From the first tier, which is number 1, to the last.</summary>
    public static IReadOnlyList<BattleMap> ByTier { get; } = [Meadow, Forest, Desert, Glacier, Volcano, Sanctum];

    public static IReadOnlyList<BattleMap> All { get; } = [.. ByTier, Tutorial];

    public static TextureId IconOfTier(int tier) => new($"Tier{tier}");

    public void Build(ContentBuilder content)
    {
        var rules = content.Table<RulesTable>();
        foreach (var map in All)
            rules.Map(map.Id, map.ToData(MusicSets.Battle));

        for (var tier = 1; tier <= ByTier.Count; tier++)
        {
            rules.Tier(new TierEntry
            {
                RawId = tier,
                Id = new($"tier{tier}"),
                MapId = ByTier[tier - 1].Id,
                TitleLocId = $"Tiers/txt{ByTier[tier - 1].Name}",
                LowResIconId = IconOfTier(tier),
                HighResIconId = IconOfTier(tier),
            });
        }
    }
}
