namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a player applies to a guild.</summary>
public sealed class JoinRequestReceivedEventDto
{
    public long userId;
    public string name = null!;
}
