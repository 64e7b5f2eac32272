namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/account/all".</summary>
public sealed class GetAccountsResponse
{
    public string token = null!;

    /// <summary>The accounts found, keyed by <c>AccountType</c> member name.</summary>
    public Dictionary<string, AccountDto> accounts = null!;

    public override string ToString() => LogForm.Of(this);
}
