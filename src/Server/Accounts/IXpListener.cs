namespace Duvo.Server.Accounts;

/// <summary>A feature that counts the experience which players gain.</summary>
public interface IXpListener
{
    void OnXpGained(long userId, int xp);
}
