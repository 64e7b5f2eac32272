namespace Duvo.Server.Accounts;

/// <summary>A feature that knows part of a player's public profile, such as their wins or their guild.</summary>
public interface IProfileSource
{
    void Describe(long userId, GetAccountStatResponse profile);
}
