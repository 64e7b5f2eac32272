namespace Duvo.Game.Data;

/// <summary>One card of the collection, for all its levels.</summary>
[Content]
public sealed class CardDefinition
{
    public SpellGroupId CardId { get; init; } = SpellGroupId.Invalid;
    public TextureId MainTexture { get; init; } = TextureId.Invalid;
    public TextureId AoeGridTexture { get; init; } = TextureId.Invalid;
    public string CardName { get; init; } = "";

    /// <summary>The term of the description at each level, level 1 first: each has that level's numbers.</summary>
    public string[] DescriptionByLevel { get; init; } = [];

    public string DayEffect { get; init; } = "";
    public string NightEffect { get; init; } = "";
    public ERarity Rarity { get; init; }

    /// <summary>The spell at the player's card level; the card module sets it once the collection has arrived.</summary>
    public SpellDefinition SpellDefinition { get; set; } = null!;

    /// <summary>The backend number of the tier that unlocks the card; set with <see cref="SpellDefinition"/>.</summary>
    public int Tier { get; set; }

    /// <summary>The term of the description at the player's card level.</summary>
    public string CardDesc => DescriptionAt(SpellDefinition?.Level ?? 1);

    public string DescriptionAt(int level) => DescriptionByLevel[Math.Clamp(level, 1, DescriptionByLevel.Length) - 1];
}
