namespace Duvo.Contracts.Backend;

/// <summary>Decks to store, as plain lists of cards.</summary>
public sealed class SaveDecksRequest
{
    public DeckDto[]? decks;
}
