namespace Duvo.Contracts.Backend;

/// <summary>A saved deck: hero, skins, abilities, spells and hirelings.</summary>
public sealed class PresetDto
{
    /// <summary>The slot, counted from 1.</summary>
    public int presetIndex;

    public long heroId;
    public long daySkinId;
    public long nightSkinId;

    /// <summary>The deck's spell cards (only <c>cardId</c> is meaningful).</summary>
    public UserCardDto[] cards = null!;

    /// <summary>First hireling card (only <c>cardId</c> is meaningful).</summary>
    public UserCardDto hireling1 = null!;

    /// <summary>Second hireling card (only <c>cardId</c> is meaningful).</summary>
    public UserCardDto hireling2 = null!;

    /// <summary>Two order numbers: the active ability's, then the passive ability's.</summary>
    public int[] selectedSkills = null!;

    public int selectedWorldEnchant;
    public bool selected;
}
