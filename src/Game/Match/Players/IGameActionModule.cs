namespace Duvo.Game.Match.Players;

/// <summary>Keeps what each hero and hireling may still do this turn.</summary>
public interface IGameActionModule : IBaseGameplayModule
{
    /// <summary>The callback gets the entity and its new set of actions.</summary>
    void AddListener(EntityId entity, Action<EntityId, EPlayerActionType> callback);

    void RemoveListener(EntityId entity, Action<EntityId, EPlayerActionType> callback);

    /// <summary>Whether the entity has every action of <paramref name="type"/> left.</summary>
    bool CanDoAction(EntityId entity, EPlayerActionType type);

    /// <summary>Whether any of the player's units may still move or fight.</summary>
    bool HasRemainingActions(PlayerId player);

    /// <summary>Uses actions up and tells the room.</summary>
    void RegisterAction(EntityId entity, EPlayerActionType type);

    /// <summary>Takes the sets that an event brought.</summary>
    void RegisterAction(UpdateEntityActionsDtos dto);

    /// <summary>Gives actions back and tells the room.</summary>
    void CancelAction(EntityId entity, EPlayerActionType type);
}
