namespace Duvo.Contracts.Backend;

/// <summary>The body of DELETE "/guild/user".</summary>
public sealed class KickOutGuildMemberRequest
{
    public long userId;
}
