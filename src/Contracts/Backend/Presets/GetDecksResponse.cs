namespace Duvo.Contracts.Backend;

/// <summary>A player's decks as plain lists of cards.</summary>
public sealed class GetDecksResponse
{
    public DeckDto[] decks = null!;
}
