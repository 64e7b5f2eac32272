namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/account/all".</summary>
public sealed class GetAccountRequest
{
    public AccountDto[]? accounts;

    /// <summary>The code of the game's language, in which a new account's first name is made. Older games send none.</summary>
    public string? language;
}
