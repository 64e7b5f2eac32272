/*
 * Maps each situation to localisation terms and up to two buttons, then opens the popup.
 * ShowPrompt, ShowClan and ShowOutOfGuild build the terms from a short subject, and Show takes
 * them complete; all paths end in Popups.Open, whose id is handed back for HidePopup. Titles and
 * messages are translated here, whereas buttons are passed on as terms, so callers supply terms
 * and not finished text.
 */
using static Duvo.Game.App.Popups.PopupButton;

namespace Duvo.Game.App.Popups;

/// <summary>Message popups that need no screen manager and outlive scenes. Each Show returns the id that hides its popup.</summary>
public static class InfoPopup
{
    /// <summary>
    /// Both prefixes end in a slash, so a term's name is appended directly.
    /// </summary>
    private const string Prompt = "Screens/PopupPrompt/";
    private const string Clan = "Screens/ClanInfoPopup/";
    /// <summary>
    /// Borrowed from the reconnection failure popup as the common label for a plain confirmation.
    /// </summary>
    private const string Okay = Prompt + "ConfirmReconnectionFail";

    public static bool PopupDisplayed => Popups.Any;

    private static OpenPopups Popups => Host.Local<OpenPopups>();

    /// <summary>Closes the popup without running any of its callbacks. An id that is not open is ignored.</summary>
    public static void HidePopup(int id) => Popups.Close(id);

    public static int ShowNoOpponentFound() => ShowPrompt("ErrorNoOpponent", Closing(Okay));

    public static int ShowMatchmakingError() => ShowPrompt("ErrorReachingGameServer", Closing(Okay));

    public static int ShowServerFull() => ShowPrompt("ErrorServerFull", Closing(Okay));

    /// <summary>Says that the ranked search is closed, and for how many whole minutes more, rounded up.</summary>
    public static int ShowSearchClosed(TimeSpan left) => Popups.Open(
        Localization.Get(Prompt + "TitleSearchClosed"),
        Localization.Get(Prompt + "MessageSearchClosed", ("minutes", Math.Max(1, (int)Math.Ceiling(left.TotalMinutes)))),
        Closing(Okay),
        default);

    /// <summary>Says that no match may be started for a moment, and for how many seconds more, rounded up.</summary>
    public static int ShowTooManyStarts(TimeSpan left) => Popups.Open(
        Localization.Get(Prompt + "TitleTooManyStarts"),
        Localization.Get(Prompt + "MessageTooManyStarts", ("seconds", Math.Max(1, (int)Math.Ceiling(left.TotalSeconds)))),
        Closing(Okay),
        default);

    /// <summary>
    /// The title is its own but the message is shared with the reconnection failure, so ShowPrompt,
    /// which derives both from one subject, does not fit.
    /// </summary>
    public static int ShowMatchmakingTimeout(Action? onConfirm, Action? onCancel) => Show(
        Prompt + "TitleMatchmakingTimeout",
        Prompt + "MessageReconnectionFail",
        new("General/Boot/retry", onConfirm),
        new(Prompt + "btnCancel", onCancel));

    /// <summary>
    /// No button is passed, so the caller has to keep the id and hide the popup when the wait is
    /// over.
    /// </summary>
    public static int ShowReconnecting() => ShowPrompt("Reconnection");

    public static int ShowReconnectingFail(Action? onConfirm) => ShowPrompt("ReconnectionFail", new(Okay, onConfirm));

    public static int ShowOpponentForfeit(Action? onConfirm) =>
        ShowPrompt("OpponentForfeit", new(Prompt + "ConfirmOpponentForfeit", onConfirm));

    public static int ShowMatchCanceled(Action? onConfirm) => ShowPrompt("MatchCanceled", new(Prompt + "ConfirmMatchCanceled", onConfirm));

    /// <summary>
    /// Like ShowReconnecting, it has no button and relies on the caller to hide it.
    /// </summary>
    public static int ShowWaitingForOpponent() => ShowPrompt("WaitingForOpponent");

    /// <summary>
    /// Shows the same title and message as ShowReconnecting, but with a button that runs the
    /// callback.
    /// </summary>
    public static int ShowTutorialInterrupted(Action? onConfirm) => ShowPrompt("Reconnection", new(Okay, onConfirm));

    public static int ShowCantPlayMessage(Action? callback) => ShowPrompt("CantPlay", new(Prompt + "ButtonCantPlay", callback));

    /// <summary>
    /// The button terms are lookup keys, spelling included, so a change here needs the same change
    /// in the localisation data.
    /// </summary>
    public static int ShowWarningConnectionPlayMessage(Action? continueCallback, Action? cancelCallback) => ShowPrompt(
        "WarningPlay",
        new(Prompt + "ButtonWarningtPlayContinue", continueCallback),
        new(Prompt + "ButtonWarningtPlayCancel", cancelCallback));

    /// <summary>
    /// Has no button, so the caller hides it by id once the validation has ended.
    /// </summary>
    public static int ShowPromoCodeValidationProcess() => Show("", Prompt + "ValidatingPromoCode");

    /// <summary>
    /// These terms start in lower case, unlike the Title and Message that ShowPrompt would build,
    /// so they are written out in full.
    /// </summary>
    public static int ShowPromoCodeValidationError() =>
        Show(Prompt + "titlePromoCodeValidationError", Prompt + "messagePromoCodeValidationError", Closing(Prompt + "btnOKPromoCode"));

    public static int ShowPromoCodeInvalidCodeError() =>
        Show(Prompt + "titlePromoCodeInvalidError", Prompt + "messagePromoCodeInvalidError", Closing(Prompt + "btnOKPromoCode"));

    /// <summary>Shows three terms of the caller's choice; the button only closes the popup.</summary>
    public static int ShowServerErrorHandlingMessage(string title, string message, string retryBtn) =>
        Show(title, message, Closing(retryBtn));

    /// <summary>
    /// Takes localisation terms like the overload without a callback, but here the button also
    /// reports back to the caller.
    /// </summary>
    public static int ShowServerErrorHandlingMessage(string title, string message, string retryBtn, Action? callback) =>
        Show(title, message, new(retryBtn, callback));

    /// <summary>
    /// Only consent is reported: the caller has no callback for a refusal.
    /// </summary>
    public static int ShowNotificationPermission(Action? continueCallback) => Ask(continueCallback, Nothing);

    public static int ShowEnjoyPlaying(Action? yesCallback, Action? noCallback) => Ask(yesCallback, noCallback);

    public static int ShowRateApp(Action? yesCallback, Action? noCallback) => Ask(yesCallback, noCallback);

    /// <summary>
    /// Also the fallback of ShowGuildErrorPopup for errors without a text of their own. The button
    /// term must match the localisation key letter for letter.
    /// </summary>
    public static int ShowGenericGuildErrorPopup(Action? continueCallback) =>
        Show(Clan + "txtGenericErrorTitle", Clan + "txtGenericErrorMessage", new(Clan + "txtGenericErrorContine", continueCallback));

    public static int ShowNameTakenErrorPopup(Action? continueCallback) => ShowClan("ClanNameTaken", continueCallback);

    /// <summary>Says why a clan was not joined, left or founded, where the reason is one the player can act on, and the generic error else.</summary>
    public static int ShowGuildErrorPopup(EGuildError error, Action? continueCallback) => error switch
    {
        EGuildError.TOO_MANY_REQUESTS => ShowClan("TooSoon", continueCallback),
        EGuildError.GUILD_NAME_ALREADY_TAKEN => ShowNameTakenErrorPopup(continueCallback),
        _ => ShowGenericGuildErrorPopup(continueCallback),
    };

    public static int ShowGuildLeftPopup(Action? continueCallback) => ShowOutOfGuild("txtLeftMessage", continueCallback);

    public static int ShowGuildDeletedPopup(Action? continueCallback) => ShowOutOfGuild("txtDeletedMessage", continueCallback);

    public static int ShowKickedFromGuildPopup(Action? continueCallback) => ShowOutOfGuild("txtKickedMessage", continueCallback);

    /// <summary>
    /// The message follows from the new rank alone, without the old one: OFFICER reads as a
    /// promotion and MEMBER as a demotion.
    /// </summary>
    public static int ShowRankUpdatedPopup(GuildRank rank, Action? continueCallback)
    {
        var message = rank switch
        {
            GuildRank.OFFICER => Clan + "txtPromotedMessage",
            GuildRank.MEMBER => Clan + "txtDemotedMessage",
            _ => "",
        };
        return Show(Clan + "txtRankUpdatedTitle", message, new(Clan + "txtRankUpdatedContinue", continueCallback));
    }

    /// <summary>
    /// Asks before the act: the confirm button runs the callback, while the cancel button only
    /// closes the popup.
    /// </summary>
    public static int ShowLeaveGuildPopup(Action? continueCallback) =>
        ShowClan("LeaveClan", continueCallback, cancel: Closing(Clan + "txtLeaveClanCancel"));

    /// <summary>
    /// Also a question with a way out, despite its subject; ShowGuildDeletedPopup is the notice
    /// that has just a continue button.
    /// </summary>
    public static int ShowDeleteGuildPopup(Action? continueCallback) =>
        ShowClan("ClanDeleted", continueCallback, cancel: Closing(Clan + "txtClanDeletedCancel"));

    /// <summary>
    /// The username goes into the message through the "name" placeholder; the title is the same for
    /// any user.
    /// </summary>
    public static int ShowUserNotFoundErrorPopup(string username, Action? continueCallback) =>
        ShowClan("UserNotFound", continueCallback, username);

    public static int ShowAlreadySentErrorPopup(string username, Action? continueCallback) =>
        ShowClan("AlreadySent", continueCallback, username);

    public static int ShowAlreadyFriendErrorPopup(string username, Action? continueCallback) =>
        ShowClan("AlreadyFriend", continueCallback, username);

    public static int ShowFriendYourselfErrorPopup(Action? continueCallback) => ShowClan("FriendYourself", continueCallback);

    private static int Ask(Action? yes, Action? no) => ShowPrompt(
        "NotificationPermission",
        new(Prompt + "ButtonNotificationPermissionContinue", yes),
        new(Prompt + "ButtonNotificationPermissionCancel", no));

    /// <summary>
    /// Title and message differ only in their prefix: "CantPlay" gives
    /// Screens/PopupPrompt/TitleCantPlay and Screens/PopupPrompt/MessageCantPlay. A new subject
    /// therefore needs both terms.
    /// </summary>
    private static int ShowPrompt(string subject, PopupButton confirm = default, PopupButton cancel = default) =>
        Show($"{Prompt}Title{subject}", $"{Prompt}Message{subject}", confirm, cancel);

    /// <summary>
    /// Derives three terms from the subject: "AlreadySent" gives txtAlreadySentTitle,
    /// txtAlreadySentMessage and txtAlreadySentContinue under the clan prefix. It calls Popups.Open
    /// itself because Show cannot pass a value for the "name" placeholder. A cancel button is not
    /// derived, so the caller supplies its full term.
    /// </summary>
    private static int ShowClan(string subject, Action? onContinue, string username = "", PopupButton cancel = default) => Popups.Open(
        Localization.Get($"{Clan}txt{subject}Title"),
        Localization.Get($"{Clan}txt{subject}Message", ("name", username)),
        new($"{Clan}txt{subject}Continue", onContinue),
        cancel);

    /// <summary>
    /// Leaving, deletion and being kicked share the title and the button, and only the message
    /// tells them apart.
    /// </summary>
    private static int ShowOutOfGuild(string message, Action? continueCallback) =>
        Show(Clan + "txtLeftTitle", Clan + message, new(Clan + "txtLeftContinue", continueCallback));

    /// <summary>
    /// Suits texts without placeholders, since no values are passed to the translation.
    /// </summary>
    private static int Show(string title, string message, PopupButton confirm = default, PopupButton cancel = default) =>
        Popups.Open(Localization.Get(title), Localization.Get(message), confirm, cancel);
}
