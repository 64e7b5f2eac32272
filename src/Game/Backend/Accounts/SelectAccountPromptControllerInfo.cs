namespace Duvo.Game.Backend;

/// <summary>The two accounts between which the player must choose.</summary>
public sealed class SelectAccountPromptControllerInfo : IScreenControllerInfo
{
    public required string firstUserNameAccount;
    public required string secondUserNameAccount;
    public required AccountType firstAccountType;
    public required AccountType secondAccountType;

    /// <summary>Called with 0 for the first account and 1 for the second.</summary>
    public required Action<int> SelectAccount;
}
