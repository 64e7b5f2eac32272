namespace Duvo.Game.Match.Events;

/// <summary>The room tells who plays, and with what.</summary>
public sealed class StaticInfoEvent() : BaseEventDefinition<StaticInfoDto>(GameEventConfig.FromServer)
{
    protected override TaskHandle? Apply(StaticInfoDto dto)
    {
        GamePlayEngine.StaticRoomInfo(dto);
        return null;
    }
}
