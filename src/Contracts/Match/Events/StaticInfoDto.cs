using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Gives what stays fixed for the whole match.</summary>
[MessagePackObject]
public sealed class StaticInfoDto : BaseCommandDto
{
    [Key(1)] public RoomStaticInfo room = null!;
    [Key(2)] public PlayerStaticInfo[] player = null!;

    public override bool IsComplete() => base.IsComplete() && room is not null && AllPresent(player);
}
