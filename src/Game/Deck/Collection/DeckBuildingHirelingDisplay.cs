/*
 * Draws a hireling card by taking a snapshot of its data, then filling the shared frame and the
 * picture.
 */
namespace Duvo.Game.Deck.Collection;

/// <summary>A hireling card with its name, level and upgrade bar.</summary>
public sealed class DeckBuildingHirelingDisplay : DeckBuildingCardDisplay
{
    public TextureItem hirelingImage = null!;

    /// <summary>
    /// The spell must be of type Minion, since ExtractData returns null for others.
    /// </summary>
    public override void Init(CardDefinition card, SpellDefinition? spell = null) =>
        Init(DeckBuildingHirelingVisualData.ExtractData(card, spell ?? card.SpellDefinition)!);

    public void Init(DeckBuildingHirelingVisualData data)
    {
        InitFrame(data);
        hirelingImage.UpdateTexture(data.icon);
    }
}
