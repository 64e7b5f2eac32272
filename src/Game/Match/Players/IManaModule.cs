namespace Duvo.Game.Match.Players;

/// <summary>Mirrors both players' mana, which only the room computes.</summary>
public interface IManaModule : IBaseGameplayModule
{
    event Action<PlayerId>? ManaChange;

    int Mana { get; }
    int OpponentMana { get; }

    /// <summary>The size of the mana bar.</summary>
    int TotalMana { get; }

    /// <summary>Asks the room for the change. Nothing changes here until it answers.</summary>
    void AddMana(PlayerId ownerId, int mana);
}
