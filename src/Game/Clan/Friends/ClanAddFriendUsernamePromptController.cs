namespace Duvo.Game.Clan.Friends;

/// <summary>
/// Sends a friend request to the player of the name typed, exactly as typed: the server decides. It closes once a request has gone
/// through, and names the reason in a popup when one has not: the popup stands alone, and the prompt comes back as it closes for
/// another try.
/// </summary>
public sealed class ClanAddFriendUsernamePromptController : PromptController<IClanAddFriendUsernamePromptView>
{
    public const string SendKey = "SendFriendRequest";

    private readonly Subscriptions subscriptions = new();
    private IProcessingModule processingModule = null!;
    private IFriendModule friendModule = null!;
    private int popupId = -1;
    private string currentName = "";

    protected override IEnumerator Initialize_Internal()
    {
        if (view is not IClanAddFriendUsernamePromptView screen) yield break;

        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Clan_Friends_Invite"));
        processingModule = GameEngine.Module<IProcessingModule>();
        friendModule = GameEngine.Module<IFriendModule>();
        screen.ClosePrompt += CloseSelf;
        screen.ConfirmUserName += OnConfirmUserName;
        OnClosed(() =>
        {
            screen.ClosePrompt -= CloseSelf;
            screen.ConfirmUserName -= OnConfirmUserName;
        });
        subscriptions.On(friendModule.OnFriendRequestError, OnFriendRequestError).On(friendModule.OnFriendRequestPosted, CloseSelf);
        OnClosed(subscriptions.Dispose);
    }

    protected override void OnDestroy_Internal()
    {
        if (popupId != -1) InfoPopup.HidePopup(popupId);
        processingModule?.RemoveProcessing(SendKey);
    }

    /// <summary>Takes the prompt out of sight while its popup is up, where it still answers the back key.</summary>
    private void SetSeen(bool isSeen)
    {
        if (view.IsAlive()) view.Visual.Require<Canvas>().Enabled = isSeen;
    }

    private void OnConfirmUserName(string name)
    {
        currentName = name;
        processingModule.AddProcessing(SendKey);
        friendModule.SendFriendRequest(name);
    }

    private void OnFriendRequestError(EFriendError error)
    {
        processingModule.RemoveProcessing(SendKey);
        Action done = () =>
        {
            popupId = -1;
            SetSeen(true);
        };
        popupId = error switch
        {
            EFriendError.INVALID_USER => InfoPopup.ShowFriendYourselfErrorPopup(done),
            EFriendError.USER_NOT_FOUND => InfoPopup.ShowUserNotFoundErrorPopup(currentName, done),
            EFriendError.ALREADY_SENT => InfoPopup.ShowAlreadySentErrorPopup(currentName, done),
            EFriendError.ALREADY_FRIEND => InfoPopup.ShowAlreadyFriendErrorPopup(currentName, done),
            _ => InfoPopup.ShowGenericGuildErrorPopup(done),
        };
        SetSeen(false);
    }
}
