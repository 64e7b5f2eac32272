namespace Duvo.Content.Deck;

/// <summary>How spells or hirelings are drawn, for the screens that show either in the same way.</summary>
internal sealed record CardKind(string Terms, Func<float, bool, RectNode> DrawCard, Func<float, bool, RectNode> DrawButton, int Slots)
{
    public static readonly CardKind Spell =
        new("Screens/DeckBuildingSpells/", CardPieces.SpellCard, CardPieces.SpellButton, GameLimits.DeckSpells);

    public static readonly CardKind Hireling =
        new("Screens/DeckBuildingHirelings/", CardPieces.HirelingCard, CardPieces.HirelingButton, GameLimits.DeckHirelings);

    /// <summary>The room that a card takes with its upgrade bar.</summary>
    public static Vector2 CellOf(float width) => new(width, width * 4 / 3 + 54);

    public RectNode Card(float width) => DrawCard(width, false);

    /// <summary>The equipped cards, each in a button.</summary>
    /// <param name="dress">Wraps each of them, given its slot.</param>
    public RectNode Equipped(float width, List<DeckBuildingCardButton> buttons, Func<RectNode, int, RectNode> dress) =>
        Cells(Math.Min(Slots, 4), CellOf(width), Enumerable.Range(0, Slots).Select(slot => dress(DrawButton(width, false).Into(buttons), slot)));
}
