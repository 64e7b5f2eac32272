namespace Duvo.Contracts.Backend;

/// <summary>A row of the card catalogue.</summary>
public sealed class CardDto
{
    public int id;
    public string name = null!;
    public int tier;

    /// <summary>A <c>CardRarity</c> member name.</summary>
    public string rarity = null!;

    public string type = null!;
    public int spellType;
    public bool enabled;
    public bool giveable;
    public bool targetable;
    public bool rovaduvur;
    public bool daraziz;
    public bool startingCard;
}
