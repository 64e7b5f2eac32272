namespace Duvo.Contracts.Backend;

/// <summary>One way of signing in, and in replies the user behind it.</summary>
public sealed class AccountDto
{
    public UserDto? user;
    public string accountType = null!;
    public string? accountId;
    public string? accessToken;

    public AccountType AccountType => EnumName.Parse<AccountType>(accountType);

    public override string ToString() => LogForm.Of(this);
}
