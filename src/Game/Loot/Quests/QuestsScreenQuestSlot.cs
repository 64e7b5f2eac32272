/*
 * Fills the labels and images of one slot from a QuestVisualData, then switches its nodes to match
 * the state. The view creates the slot, sets its click callback and later calls SetState or
 * UpdateTimer on it. Waiting slots are filled too, with empty defaults, and get their countdown
 * text from UpdateTimer alone.
 */
namespace Duvo.Game.Loot;

/// <summary>One quest with its progress and its reward, or the countdown to the next.</summary>
public sealed class QuestsScreenQuestSlot : Component
{
    public Label titleTxt = null!, descriptionTxt = null!, progressTxt = null!, timerTxt = null!;
    public Label coinTextCount = null!, vudizuraTextCount = null!;
    public Image progressFillImage = null!;
    public TextureItem rewardImage = null!, questIcon = null!;
    public Node activeStateObject = null!, disabledStateObject = null!, claimedStateObject = null!, completeBarGlow = null!;
    public Node currentQuestObject = null!, nextQuestObject = null!;
    public Action? buttonClickCallback;

    public void OnButtonClick() => buttonClickCallback?.Invoke();

    public void SetChestData(QuestVisualData data)
    {
        titleTxt.Text = data.title;
        descriptionTxt.Text = data.description;
        progressFillImage.ShowProgress(progressTxt, data.currentProgress, data.totalProgress);
        // Both labels get the same text, and the next two lines show just one of them, depending
        // on the currency flag.
        coinTextCount.Text = vudizuraTextCount.Text = $"x {Numbers.Whole(data.rewardCount)}";
        coinTextCount.Node.SetActive(data.rewardIsSoftCurrency);
        vudizuraTextCount.Node.SetActive(!data.rewardIsSoftCurrency);
        rewardImage.ShowIfValid(data.rewardTextureId);
        questIcon.ShowIfValid(data.questIconTextureId);
        SetState(data.state);
    }

    /// <summary>
    /// Exactly one of the current and next nodes is on for each state. Within the current one,
    /// NotCompleted shows the disabled node, CompletedReadyToClaim the active node and the glow,
    /// and CompletedClaimed the claimed node. It sets every node each time, so it can be called
    /// alone to change a slot that is already filled.
    /// </summary>
    public void SetState(EQuestState state)
    {
        disabledStateObject.SetActive(state == EQuestState.NotCompleted);
        activeStateObject.SetActive(state == EQuestState.CompletedReadyToClaim);
        completeBarGlow.SetActive(state == EQuestState.CompletedReadyToClaim);
        claimedStateObject.SetActive(state == EQuestState.CompletedClaimed);
        currentQuestObject.SetActive(state != EQuestState.WaitingForNextQuest);
        nextQuestObject.SetActive(state == EQuestState.WaitingForNextQuest);
    }

    public void UpdateTimer(float seconds) => timerTxt.Text = UITimerUtil.GetTimerString(seconds);
}
