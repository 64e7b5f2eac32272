namespace Duvo.Game.Backend;

/// <summary>One sign-in with every account that the machine knows. If they belong to different players, the player picks one.</summary>
public sealed class SignInFlow(AccountDto[] deviceAccounts, Action<SelectAccountPromptControllerInfo> askPlayer)
{
    /// <summary>Who signed in, or null if the sign-in failed with <see cref="Error"/>.</summary>
    public Identity? Identity { get; private set; }

    public object? Error { get; private set; }

    public bool IsWaitingForPlayer { get; private set; }

    public long MillisecondsWaited { get; private set; }

    /// <summary>The kind of account that the player picked, if they were asked.</summary>
    public AccountType? Choice { get; private set; }

    public IEnumerator Run()
    {
        var request = new GetAccountRequest { accounts = deviceAccounts, language = Localization.LanguageCode };
        var call = NetworkCom.SendRequest<GetAccountsResponse>(WebServiceURL.GetAccountsFull, HttpMethod.Post, request);
        yield return call;
        if (!call.Success)
        {
            Error = call.Error;
            yield break;
        }

        var accounts = Identity.Known(call.Response.accounts).Where(entry => entry.Account is { user: not null, accountId: not null })
            .Select(entry => new Found(entry.Type, entry.Account.accountId!, entry.Account.user!))
            .ToList();

        // The prompt has room for two, and of three the machine's own account is the one to give way.
        if (accounts.Count == 3)
        {
            accounts.RemoveAll(account => account.Type == AccountType.GAME);
        }

        if (accounts is not [var first, ..])
        {
            Error = "The sign-in reply names no account.";
        }
        else if (accounts.Find(other => other.User.id != first.User.id) is { } second)
        {
            yield return ChooseAccount(call.Response.token, first, second);
        }
        else
        {
            Identity = new Identity(call.Response.token, first.User, accounts.Select(account => (account.Type, account.Id)));
        }
    }

    private IEnumerator ChooseAccount(string token, Found first, Found second)
    {
        Found? chosen = null;
        var askedAt = TimeUtil.Epoch;
        IsWaitingForPlayer = true;
        askPlayer(new SelectAccountPromptControllerInfo
        {
            firstUserNameAccount = first.User.name,
            firstAccountType = first.Type,
            secondUserNameAccount = second.User.name,
            secondAccountType = second.Type,
            SelectAccount = index => chosen = index == 0 ? first : second,
        });
        while (chosen == null)
        {
            yield return null;
        }

        MillisecondsWaited = TimeUtil.Epoch - askedAt;
        IsWaitingForPlayer = false;
        Choice = chosen.Type;

        // A platform id is no secret. The sign-in's token shows the backend that this one has just been proved.
        var proof = new Dictionary<string, string> { ["Authorization"] = $"Bearer {token}" };
        var address = WebServiceURL.GetAccountFormat.With(chosen.Type, chosen.Id);
        var call = NetworkCom.SendRequest<GetAccountResponse>(address, HttpMethod.Get, headerTable: proof);
        yield return call;
        Identity = call.Success ? Identity.Of(call.Response) : null;
        Error = call.Error;
    }

    private sealed record Found(AccountType Type, string Id, UserDto User);
}
