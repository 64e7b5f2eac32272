/*
 * Draws a spell card from a snapshot of its data, adding the mana cost, picture and clock icon to
 * the shared frame.
 */
namespace Duvo.Game.Deck.Collection;

/// <summary>A spell card with its name, cost, level and upgrade bar.</summary>
public sealed class DeckBuildingSpellDisplay : DeckBuildingCardDisplay
{
    public Node? manaCostDisplay;
    public TextureItem spellImage = null!;
    public TextureItem? clockCycleImage;
    public Label manaCostTxt = null!;

    /// <summary>
    /// The spell must be of type Card, since ExtractData returns null for others.
    /// </summary>
    public override void Init(CardDefinition card, SpellDefinition? spell = null) =>
        Init(DeckBuildingSpellVisualData.ExtractData(card, spell ?? card.SpellDefinition)!);

    public void Init(DeckBuildingSpellVisualData data)
    {
        InitFrame(data);
        manaCostTxt.Text = Numbers.Whole(data.manaCost);
        spellImage.UpdateTexture(data.icon);
        clockCycleImage?.UpdateTexture(data.clockCycleVisual.iconTextureId);
        // A spell bound to no time of day hides the icon.
        clockCycleImage?.Node.SetActive(data.clockCycleVisual.clockCycle != EClockCycle.None);
    }
}
