namespace Duvo.Game.Backend;

/// <summary>Signs the player in at start-up and keeps their identity, trophies and tier.</summary>
public sealed class AccountModule : BaseModule, IAccountModule
{
    public const string LOCAL_ACCOUNT_KEY = "GameAccountId.data";

    private readonly IAccountHolders holders;
    private AccountInfoData accountInfoData = new();
    private IReadOnlyList<(AccountType Type, string Id)> accounts = [];
    private SignInFlow? signIn;

    public AccountModule(IAccountHolders holders)
    {
        this.holders = holders;
        AddDepedency<INetworkModule>();
        AddDepedency<ISaveModule>();
        AddDepedency<ISocialModule>();
    }

    /// <summary>The player's ids, name and tier were set from a reply.</summary>
    public static event Action? updateAccount
    {
        add => Host.Local<Events>().UpdateAccount += value;
        remove => Host.Local<Events>().UpdateAccount -= value;
    }

    /// <summary>A trophy total was applied, whether or not the tier changed.</summary>
    public static event Action? updateTier
    {
        add => Host.Local<Events>().UpdateTier += value;
        remove => Host.Local<Events>().UpdateTier -= value;
    }

    public override string Id => nameof(IAccountModule);

    /// <summary>The time that the player takes to choose an account does not count.</summary>
    public override long InitTimeout => signIn is { IsWaitingForPlayer: true } ? -1 : base.InitTimeout + (signIn?.MillisecondsWaited ?? 0);

    public string AccessToken { get; private set; } = "";
    public int UserId { get; private set; }
    public string UserName { get; set; } = "";
    public string AccountId => accounts is [var first, ..] ? first.Id : "";
    public int UserTrophies { get; private set; }
    public int CurrentTier { get; private set; }
    public TierId GameCurrentTier => new($"tier{CurrentTier}");
    public bool ShowTierUnlockPrompt { get; set; }
    public bool ShowTierDemotePrompt { get; set; }
    public bool AnimateTierPromptUnlocking => accountInfoData.animateTierPromptUnlocking;
    public bool HasWelcomePromptDisplayed => accountInfoData.welcomePromptDisplayed;

    private static INetworkModule Network => GameEngine.Module<INetworkModule>();

    private static ISocialModule Social => GameEngine.Module<ISocialModule>();

    public TaskHandle? RefreshAccount() => accounts is [var first, ..] ? GetAccount(first.Type, first.Id) : null;

    public TaskHandle GetAccount(AccountType accountType, string accountId) => StartTask(Ask<GetAccountResponse>(
        WebServiceURL.GetAccountFormat.With(accountType, accountId),
        reply =>
        {
            if (reply != null)
            {
                Apply(Identity.Of(reply));
            }
        }));

    public TaskHandle GetUserStats(long userID, Action<GetAccountStatResponse?> callback) =>
        StartTask(Ask(WebServiceURL.GetAccountStatsFormat.With(userID), callback));

    public TaskHandle GetUserTrophies() =>
        StartTask(Fetch<GetUserTrophiesResponse>(WebServiceURL.GetUserTromphies, reply => UserTrophies = reply.trophies));

    public TaskHandle LinkAccount(string accountType, string accessToken) => StartTask(LinkRoutine(accountType, accessToken));

    public TaskHandle ReinitAllAccountRelativeModules() => StartTask(holders.Reload());

    public void ResetAnimateTierPromptUnlocking() => Save(data => data.animateTierPromptUnlocking = false);

    public void SaveWelcomePromptDisplayed() => Save(data => data.welcomePromptDisplayed = true);

    public void UpdateUserTrophies(int trophies)
    {
        var ladder = new TierLadder(GameEngine.Module<ITierTable>().AllTiers());
        var (total, tier, change) = ladder.Step(CurrentTier, UserTrophies, trophies);
        if (change != 0)
        {
            (ShowTierUnlockPrompt, ShowTierDemotePrompt) = (change > 0, change < 0);
            Save(data => data.animateTierPromptUnlocking = change > 0);
        }

        (UserTrophies, CurrentTier) = (total, tier);
        Host.Local<Events>().UpdateTier?.Invoke();
    }

    protected override IEnumerator Initialize_Internal()
    {
        // Without the file the device's own account is unknown, and signing in would make a new one.
        accountInfoData = AccountInfoData.Load();
        if (accountInfoData.OpenError is { } unopened)
        {
            FailInitialization(unopened);
            yield break;
        }

        yield return LoginRoutine();
        if (!HasInitilizationError)
        {
            yield return GetUserTrophies();
        }
    }

    private static IEnumerator Ask<T>(WebCallInfo address, Action<T?> onReply) where T : class
    {
        var call = Network.SendRequest<T>(address, HttpMethod.Get);
        yield return call;
        if (!call.Success)
        {
            Log.Warning(call.Error.Message);
        }

        onReply(call.Response);
    }

    private IEnumerator LoginRoutine()
    {
        signIn = new SignInFlow([.. DeviceAccounts()], info =>
            GameEngine.Module<IUIModule>().ShowView(EScreen.SelectAccountPrompt, EViewLayer.Prompt, info));
        yield return signIn.Run();
        if (signIn.Choice is not (null or AccountType.FACEBOOK))
        {
            Social.SocialSetting<FacebookSetting>().Logout();
        }

        if (signIn.Identity is not { } identity)
        {
            Log.Warning($"{signIn.Error}");
            FailInitialization(signIn.Error);
            yield break;
        }

        Apply(identity);
        Analytics.SetAccountId(AccountId);
    }

    private IEnumerable<AccountDto> DeviceAccounts()
    {
        if (Social.SocialSetting<PlayServiceSetting>() is { UserId: not "" } games)
        {
            yield return new() { accountType = nameof(AccountType.GOOGLE), accountId = games.UserId, accessToken = games.AccessToken };
        }

        if (Social.SocialSetting<FacebookSetting>() is { UserId: not "", AccessToken: not "" } social)
        {
            yield return new() { accountType = nameof(AccountType.FACEBOOK), accountId = social.UserId, accessToken = social.AccessToken };
        }

        if (!string.IsNullOrEmpty(accountInfoData.gameAccountId))
        {
            yield return new() { accountType = nameof(AccountType.GAME), accountId = accountInfoData.gameAccountId };
        }
    }

    private void Apply(Identity identity)
    {
        accounts = identity.Accounts;
        (UserId, UserName, CurrentTier) = (identity.User.id, identity.User.name, identity.User.tier);
        AccessToken = Network.CurrentSessionToken = identity.Token;
        NetworkCom.SetToken(identity.Token);
        if (accounts.FirstOrDefault(account => account.Type == AccountType.GAME).Id is { } id && id != accountInfoData.gameAccountId)
        {
            Save(data => data.gameAccountId = id);
        }

        Host.Local<Events>().UpdateAccount?.Invoke();
    }

    private IEnumerator LinkRoutine(string accountType, string accessToken)
    {
        var call = Network.SendRequest<LinkAccountResponse>(WebServiceURL.LinkAccountFormat.With(accountType, accessToken), HttpMethod.Put);
        yield return call;
        if (call.Response is { success: true } reply)
        {
            Log.Info("LINK ACCOUNT SUCCESS");
            holders.Receive(reply.reward);
            yield break;
        }

        Log.Info("LINK ACCOUNT FAIL");
        var userBefore = UserId;
        yield return LoginRoutine();
        if (UserId != userBefore)
        {
            NetworkCom.RestartSockets();
            yield return AccountReload.Reload<IAccountModule>(account => account.GetUserTrophies());
        }

        yield return holders.Reload();
        Host.Local<Events>().UpdateAccount?.Invoke();
    }

    private void Save(Action<AccountInfoData> change) => accountInfoData = AccountInfoData.Change(change);

    private sealed class Events
    {
        public Action? UpdateAccount;
        public Action? UpdateTier;
    }
}
