namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/account/all".</summary>
public sealed class GetAccountRequest
{
    public AccountDto[]? accounts;
}
