namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a member leaves.</summary>
public sealed class MemberQuitEventDto
{
    public long userId;
    public string name = null!;
}
