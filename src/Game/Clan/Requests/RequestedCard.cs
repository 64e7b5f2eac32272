namespace Duvo.Game.Clan.Requests;

/// <summary>Finds the card that a clan's card request names, by the server's number for it.</summary>
public static class RequestedCard
{
    /// <summary>False for a number that this version of the game has no card or no spell for.</summary>
    public static bool TryFind(long cardId, int level, out CardDefinition card, out SpellDefinition spell)
    {
        (card, spell) = (null!, null!);
        if (IdMapping.Spells.FirstOrDefault(row => row.BackendSpellGroup == cardId) is not { } row) return false;
        if (GameEngine.Module<ICardModule>().Cards.GetValueOrDefault(row.SpellGroup) is not { } found) return false;
        if (!GameEngine.Module<IDatabasesModule>().Spells.TryGetValue(new SpellId($"{row.Id}{level:D2}"), out var atLevel)) return false;

        (card, spell) = (found, atLevel);
        return true;
    }
}
