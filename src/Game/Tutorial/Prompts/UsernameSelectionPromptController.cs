/*
 * A confirm starts Attempt as a task, which tests the name in stages: length and AI names here,
 * then the text check, then the server. Each stage leaves either null, meaning accepted so far, or
 * the localization term of the refusal, and the first refusal skips the later stages. A refused
 * name brings up a popup and then hands the field back for another try. An accepted one is stored
 * on the account, passed to the callback in the controller info, and the prompt closes.
 */
namespace Duvo.Game.Tutorial.Prompts;

/// <summary>Has a new player pick a name. It closes only once the chat filter and the backend have both accepted one.</summary>
public sealed class UsernameSelectionPromptController : PromptController<UsernameSelectionPromptView>
{
    private const string BusyKey = "username", Terms = "Screens/UsernameSelection/";
    private const int ShortestName = 3, UsernameTakenErrorCode = 409, UsernameUnfitErrorCode = 400;

    private TaskHandle? attempt;

    private static IProcessingModule Processing => GameEngine.Module<IProcessingModule>();

    protected override IEnumerator Initialize_Internal()
    {
        View.ConfirmButtonClicked += ScreenOnConfirmButtonClicked;
        // Covers a close that comes while an attempt still waits on the check or the server,
        // before it has removed the key itself.
        OnClosed(() => Processing.RemoveProcessing(BusyKey));
        yield break;
    }

    protected override void OnBack()
    {
    }

    private void ScreenOnConfirmButtonClicked()
    {
        // Holds for no attempt yet or a finished one. Hiding the button is not enough, since
        // submitting the field raises the same event; an attempt counts as running until its error
        // popup is gone.
        if (attempt is not { IsDone: false }) attempt = StartTask(Attempt(View.Username));
    }

    private IEnumerator Attempt(string name)
    {
        View.ToggleConfirmButton(false);
        // A name of two characters is refused as too short, one of three goes on. An AI name gets
        // the same term as a name the server reports as taken.
        var refusal = name.Length < ShortestName ? Terms + "txtErrorEmpty" : AiNames.IsAiName(name) ? Terms + "txtErrorAlreadyTaken" : null;
        if (refusal is null)
        {
            Processing.AddProcessing(BusyKey);
            var check = new TextCheck(name);
            yield return check.Run();
            refusal = check.Refusal(Terms + "txtErrorInappropriate");
            // The callback runs only when the request fails, so refusal stays null on success.
            if (refusal is null) yield return SendUsernameToServer(name, term => refusal = term);
            Processing.RemoveProcessing(BusyKey);
        }

        if (refusal is null)
        {
            GameEngine.Module<IAccountModule>().UserName = name;
            Info<UsernameSelectionPromptControllerInfo>().confirmClickCallback(name);
            CloseSelf();
            yield break;
        }

        yield return DisplayGenericError(refusal);
        View.ToggleConfirmButton(true);
        View.inputField.BeginEdit();
    }

    private static IEnumerator SendUsernameToServer(string name, Action<string> refuse)
    {
        var call = GameEngine.Module<INetworkModule>()
            .SendRequest<GetAccountResponse>(WebServiceURL.SetUsername, HttpMethod.Post, new UpdateUsernameRequest { username = name });
        yield return call;
        if (call.Success) yield break;
        refuse(call.StatusCode switch
        {
            UsernameTakenErrorCode => Terms + "txtErrorAlreadyTaken",

            // The server refuses what a reader could not see, which the prompt lets through as typed.
            UsernameUnfitErrorCode => Terms + "txtErrorUnseen",
            _ => "Screens/PopupPrompt/MessageReconnection",
        });
    }

    private IEnumerator DisplayGenericError(string term)
    {
        var popup = new SingleButtonPopupPromptControllerInfo
        {
            // The one button only says that the player has read why the name was not taken.
            title = Localization.Get(Terms + "txtErrorTitle"), message = Localization.Get(term), confirm = Localization.Get("Common/Ok"),
        };
        yield return uiModule.ShowViewAsync(EScreen.PopupPrompt, EViewLayer.Prompt, popup);
        // Keeps the attempt running until the popup has fully gone, so editing resumes only after
        // that.
        yield return Wait.While(() => uiModule.IsViewLoaded(EScreen.PopupPrompt) || uiModule.IsTransitioning(EScreen.PopupPrompt));
    }
}

/// <summary>Who is told the name that was accepted.</summary>
public sealed class UsernameSelectionPromptControllerInfo : IScreenControllerInfo
{
    public required Action<string> confirmClickCallback;
}
