namespace Duvo.Contracts.Backend;

/// <summary>A deck as a plain list of cards.</summary>
public sealed class DeckDto
{
    public int deckIndex;
    public long[] cardIds = null!;
    public bool selected;
}
