namespace Duvo.Contracts.Backend;

/// <summary>Pushed when an application is turned down.</summary>
public sealed class MemberRefusedEventDto
{
    public long userId;
    public long guildId;
    public string name = null!;
}
