/*
 * Copies the dealt hands out of the room's player properties and answers whether a card in them
 * can be used yet. Each resync follows the local player's deck, and a bot's too; every update
 * replaces the whole list before its event is raised, so listeners find the new hand.
 */
namespace Duvo.Game.Match.Players;

/// <inheritdoc cref="IInGameDeckModule"/>
public sealed class InGameDeckModule : BaseGameplayModule, IInGameDeckModule
{
    private readonly IPhotonProperties properties = GamePlayEngine.Module<IGameplayProtocolModule>().Properties;
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();

    public event Action? DeckChange;
    public event Action? AiDeckChange;

    public IReadOnlyList<DeckCard> ActiveCards { get; private set; } = [];
    public IReadOnlyList<DeckCard> AiActiveCards { get; private set; } = [];

    public EUserActionError CanUseCard(SpellId spellId) => Check(ActiveCards, spellId);

    public EUserActionError AiCanUseCard(SpellId spellId) => Check(AiActiveCards, spellId);

    public override void OnDisable()
    {
        ActiveCards = [];
        base.OnDisable();
    }

    protected override IEnumerator OnResync()
    {
        properties.Follow(players.LocalPlayerId, PlayerProperties.Deck, OnDeckUpdate);
        // Only a bot's deck is followed. A human opponent's is read once at each resync.
        if (players.IsAiGame())
            properties.Follow(players.RemotePlayerId, PlayerProperties.Deck, OnAiDeckUpdate);
        else
            OnAiDeckUpdate();

        yield break;
    }

    private void OnDeckUpdate()
    {
        ActiveCards = HandOf(players.LocalPlayerId);
        DeckChange?.Invoke();
    }

    private void OnAiDeckUpdate()
    {
        AiActiveCards = HandOf(players.RemotePlayerId);
        AiDeckChange?.Invoke();
    }

    /// <summary>
    /// A player without a deck property has an empty hand, so every card checks as locked.
    /// </summary>
    private List<DeckCard> HandOf(PlayerId player) => properties.GetPlayerProperty(player, PlayerProperties.Deck)?.cards ?? [];

    private EUserActionError Check(IEnumerable<DeckCard> hand, SpellId spellId)
    {
        // Without a timer state the turn counts as 0. A card with unlockTurn 3 is locked on turn 2
        // and free from turn 3 on.
        var turn = properties.GetRoomProperty(RoomProperties.TimerState)?.turnNumber ?? 0;
        return hand.Any(card => card.spellId == spellId && card.unlockTurn <= turn) ? EUserActionError.None : EUserActionError.CardLocked;
    }
}
