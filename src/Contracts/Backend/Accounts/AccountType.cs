namespace Duvo.Contracts.Backend;

/// <summary>Who vouches for an account.</summary>
public enum AccountType
{
    GAME = 0,
    FACEBOOK = 1,
    GOOGLE = 3,
    GAMECENTER = 4,
}
