/*
 * Shows the stages of the opponent search by switching between two groups of nodes, and fades from
 * one tip to the next. SetSearchObjects picks the stage, and initialization starts it at
 * LookingForGame. Tip changes run as tasks over several frames, while stage changes take effect at
 * once.
 */
namespace Duvo.Game.Hud.Search;

/// <inheritdoc cref="IOpponentSearchScreenView"/>
public sealed class OpponentSearchScreenView : ScreenView, IOpponentSearchScreenView
{
    private const float TipFadeSeconds = .125f;

    public Label progressionTxt = null!, tipTxt = null!, searchTxt = null!;
    public Node cancelButton = null!;
    public List<Node> searchingObjects = [], foundObjects = [];

    public event Action? CancelButtonClicked;

    public void OnCancelButtonClick() => CancelButtonClicked?.Invoke();

    public void UpdateProgression(string progress) => progressionTxt.Text = progress;

    public void SetSearchObjects(ESearchStep step)
    {
        // An undefined step is refused before anything on the screen has changed.
        if (!Enum.IsDefined(step)) throw new ArgumentOutOfRangeException(nameof(step), step, null);
        // Cancelling is offered only while still looking; once a game or an opponent is found the
        // button goes.
        cancelButton.SetActive(step == ESearchStep.LookingForGame);
        if (step == ESearchStep.OpponentFound)
        {
            EnableFoundObjects();
            return;
        }

        searchTxt.Text = Localization.Get(
            step == ESearchStep.LookingForGame ? "Screens/OpponentSearch/txtSearching" : "Screens/OpponentSearch/txtWaitingForJoin");
        EnableSearchingObjects();
    }

    public void SetTipText(string tip)
    {
        // A view that is not shown cannot run the fade, and takes the tip at once.
        if (!Node.ActiveInHierarchy) tipTxt.Text = tip;
        else StartTask(ChangeTipText(tip));
    }

    public void EnableSearchingObjects() => ShowFound(false);

    public void EnableFoundObjects()
    {
        GameEngine.Module<ISoundModule>().PlaySound("SFX_Stinger_OpponentFound");
        ShowFound(true);
    }

    protected override IEnumerator Initialize_Internal()
    {
        SetSearchObjects(ESearchStep.LookingForGame);
        yield break;
    }

    private void ShowFound(bool isFound)
    {
        searchingObjects.ForEach(part => part.SetActive(!isFound));
        foundObjects.ForEach(part => part.SetActive(isFound));
    }

    private IEnumerator ChangeTipText(string tip)
    {
        // The text is swapped between the two fades, while it is fully transparent, so the change
        // itself is not seen.
        yield return FadeTip(1, 0);
        tipTxt.Text = tip;
        yield return FadeTip(0, 1);
    }

    private IEnumerator FadeTip(float from, float to)
    {
        for (var elapsed = 0f; elapsed < TipFadeSeconds;)
        {
            // Time is added before the alpha is set and the share is capped at 1, so the last step
            // lands exactly on the target. With frames of .05 seconds the shares are .4, .8 and 1.
            elapsed += Time.DeltaTime;
            tipTxt.Alpha = float.Lerp(from, to, Math.Min(1, elapsed / TipFadeSeconds));
            yield return null;
        }
    }
}
