namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a member is removed.</summary>
public sealed class MemberKickedEventDto
{
    public long userId;
    public string name = null!;
}
