namespace Duvo.Game.Backend;

/// <summary>Who the player is to the backend, and how far up the tiers they have come.</summary>
public interface IAccountModule : IBaseModule
{
    /// <summary>The bearer token. It is kept in memory only.</summary>
    string AccessToken { get; }

    int UserId { get; }

    string UserName { get; set; }

    /// <summary>The id of the player's first account. It may be their only credential: never log or show it.</summary>
    string AccountId { get; }

    int UserTrophies { get; }

    int CurrentTier { get; }

    TierId GameCurrentTier { get; }

    /// <summary>A promotion waits to be shown. Whoever shows it clears this.</summary>
    bool ShowTierUnlockPrompt { get; set; }

    /// <summary>A demotion waits to be shown. Whoever shows it clears this.</summary>
    bool ShowTierDemotePrompt { get; set; }

    bool AnimateTierPromptUnlocking { get; }

    bool HasWelcomePromptDisplayed { get; }

    /// <summary>Fetches the signed-in account again. Null when there is none.</summary>
    TaskHandle? RefreshAccount();

    TaskHandle GetAccount(AccountType accountType, string accountId);

    /// <summary>Links a platform account to this player or, if that is refused, signs in again and reloads everything.</summary>
    TaskHandle LinkAccount(string accountType, string accessToken);

    TaskHandle ReinitAllAccountRelativeModules();

    /// <summary>Takes a new trophy total, and promotes or demotes the player.</summary>
    void UpdateUserTrophies(int trophies);

    TaskHandle GetUserTrophies();

    /// <summary>Fetches any player's public profile. The callback gets null if that fails.</summary>
    TaskHandle GetUserStats(long userID, Action<GetAccountStatResponse?> callback);

    void ResetAnimateTierPromptUnlocking();

    void SaveWelcomePromptDisplayed();
}
