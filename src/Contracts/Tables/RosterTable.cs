namespace Duvo.Contracts.Tables;

/// <summary>The cards, heroes and skins that are in play, by their backend numbers.</summary>
public sealed record RosterTable(CardRow[] Cards, HeroRow[] Heroes, SkinRow[] Skins, int[] StarterSpells, int[] StarterHirelings)
{
    public CardRow? Card(long id) => Array.Find(Cards, card => card.Id == id);

    public HeroRow? Hero(long id) => Array.Find(Heroes, hero => hero.Id == id);

    public SkinRow? Skin(long id) => Array.Find(Skins, skin => skin.Id == id);
}

/// <summary>A card, found in chests from its tier on. A new player owns the starting ones.</summary>
/// <param name="Category">The bits of the card's power categories, which quests count by.</param>
public sealed record CardRow(int Id, string Name, CardRarity Rarity, int Tier, bool IsHireling, int Category, bool IsStarting)
{
    public bool IsSun { get; init; }

    public bool IsMoon { get; init; }
}

/// <summary>A hero with the skins and abilities that come free. An ability that is not listed as active is passive.</summary>
public sealed record HeroRow(
    int Id, string Name, long DaySkin, long NightSkin, int DefaultActive, int DefaultPassive, int[] ActiveAbilities);

/// <summary>A costume of one hero, for day or for night.</summary>
public sealed record SkinRow(long Id, string Name, int HeroId, SkinType Type);
