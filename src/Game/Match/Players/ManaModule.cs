/*
 * Mirrors both players' mana from the room's property table into plain numbers. On resync it hands
 * Follow one reader per player; each reader fetches its player's value, stores it, and only then
 * raises ManaChange with that player's id. AddMana changes no number here: it only sends an event,
 * and the figures move when a reader next runs.
 */
namespace Duvo.Game.Match.Players;

/// <inheritdoc cref="IManaModule"/>
public sealed class ManaModule : BaseGameplayModule, IManaModule
{
    private readonly IPhotonProperties properties = GamePlayEngine.Module<IGameplayProtocolModule>().Properties;
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();

    public event Action<PlayerId>? ManaChange;

    public int Mana { get; private set; }
    public int OpponentMana { get; private set; }
    public int TotalMana => 5;

    public void AddMana(PlayerId ownerId, int mana) =>
        GamePlayEngine.Module<ICommandModule>().GetCommand<UpdateManaEvent>().SendEvent(ownerId, mana);

    public override void OnDisable()
    {
        // Both numbers are reset without raising ManaChange, so subscribers are not told of this
        // drop to zero.
        Mana = 0;
        OpponentMana = 0;
        base.OnDisable();
    }

    protected override IEnumerator OnResync()
    {
        properties.Follow(players.LocalPlayerId, PlayerProperties.Mana, ReadMana);
        properties.Follow(players.RemotePlayerId, PlayerProperties.Mana, ReadOpponentMana);
        yield break;
    }

    private void ReadMana()
    {
        Mana = properties.GetPlayerProperty(players.LocalPlayerId, PlayerProperties.Mana);
        ManaChange?.Invoke(players.LocalPlayerId);
    }

    private void ReadOpponentMana()
    {
        OpponentMana = properties.GetPlayerProperty(players.RemotePlayerId, PlayerProperties.Mana);
        ManaChange?.Invoke(players.RemotePlayerId);
    }
}
