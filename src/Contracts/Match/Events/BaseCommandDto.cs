using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>The record of a match event. Events travel as their own type; the union form is for values kept under this one.</summary>
[Union(0, typeof(CastSpellCommandDto))]
[Union(1, typeof(CreateEntityCommandDto))]
[Union(2, typeof(EmptyCommandDto))]
[Union(3, typeof(EndTurnCommandDto))]
[Union(4, typeof(GameOverDto))]
[Union(5, typeof(MoveCommandDto))]
[Union(6, typeof(PauseCommandDto))]
[Union(7, typeof(PlayerReadyCommandDto))]
[Union(8, typeof(StartTurnCommandDto))]
[Union(9, typeof(TeleportCommandDto))]
[Union(10, typeof(RoomSetupCommandDto))]
[Union(11, typeof(StaticInfoDto))]
[Union(12, typeof(MoveAndCastCommandDto))]
[Union(13, typeof(SendUserInfoDto))]
[Union(14, typeof(UpdateEntityPositionDto))]
[Union(15, typeof(UpdateEntityHealthDto))]
[Union(16, typeof(UpdateEntityStatusesDto))]
[Union(17, typeof(UpdateEntityActionsDtos))]
[Union(18, typeof(ChangeTimeDto))]
[Union(19, typeof(UpdateManaDto))]
[Union(20, typeof(PickCollectableDto))]
[Union(21, typeof(DestroyEntityCommandDto))]
[Union(22, typeof(ForfeitGameDto))]
[Union(23, typeof(MatchmakingCommandDto))]
[Union(24, typeof(PingCommandDto))]
[MessagePackObject]
public abstract class BaseCommandDto
{
    [Key(0)] public MessageArgs args = null!;

    /// <summary>Whether nothing that a handler reads is nil. The wire allows nil anywhere, so receivers ask this first.</summary>
    public virtual bool IsComplete() => args is not null;

    protected static bool AllPresent(object?[]? records) => records is not null && !records.Contains(null);
}
