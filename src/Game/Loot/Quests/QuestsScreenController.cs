/*
 * Turns the active quests into a list of slots, padded with waiting ones, and hands it to the
 * view. A slot's index is the link between list, view and click, so the list must not be rebuilt
 * while a claim awaits its answer. Each update refreshes the countdowns and may start one fetch
 * for a quest that has come due. A click starts Claim, which passes a successful reply to the loot
 * flow.
 */
namespace Duvo.Game.Loot;

/// <summary>Shows the daily quests, counts down to those that are missing, and claims the completed ones.</summary>
public sealed class QuestsScreenController : ScreenController<QuestsScreenView>
{
    public const int MaxQuest = 3;

    private List<QuestVisualData> questVisualDatas = [];
    private bool isClaimingQuest;
    private bool hasAskedForDueQuest;

    private static IQuestModule Quests => GameEngine.Module<IQuestModule>();

    public override void OnReveal()
    {
        GameEngine.Module<ITutorialModule>().StartContextualTutorial(EContextualTutorial.Quest);
        base.OnReveal();
        GameEngine.Module<ITapjoyModule>().RequestContentAndShow(EPlacement.QUEST_SCREEN);
    }

    protected override IEnumerator Initialize_Internal()
    {
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Quests"));
        View.QuestClaimClicked += OnClaimClicked;
        BuildSlots();
        yield break;
    }

    protected override void Update_Internal()
    {
        var waiting = 0;
        foreach (var (index, slot) in questVisualDatas.Index())
        {
            if (slot.state == EQuestState.WaitingForNextQuest)
            {
                // The counter rises before the call, so the first waiting slot asks for queue
                // number 1 and the second for 2, whatever their index. With one active quest,
                // slots 1 and 2 use numbers 1 and 2.
                View.UpdateTimerAtIndex(index, Quests.GetNextDailyTime(++waiting));
            }
        }

        // Both flags hold back the request, because this runs on every update and the time stays
        // at 0 until a reply moves it.
        if (waiting > 0 && Quests.GetNextDailyTime(1) == 0 && !hasAskedForDueQuest && !isClaimingQuest)
        {
            StartTask(FetchDueQuest());
        }
    }

    private void BuildSlots()
    {
        // Quests for which Of gives null are dropped, and a waiting slot takes their place. More
        // than MaxQuest quests are all kept, since the loop only fills up.
        questVisualDatas = [.. Quests.ActiveQuest.Select(QuestVisualData.Of).OfType<QuestVisualData>()];
        while (questVisualDatas.Count < MaxQuest)
        {
            questVisualDatas.Add(new QuestVisualData());
        }

        View.SetQuestSlotDatas(questVisualDatas);
    }

    /// <summary>The server does not announce a new quest. After a failure, the next visit asks again.</summary>
    private IEnumerator FetchDueQuest()
    {
        hasAskedForDueQuest = true;
        yield return Quests.GetActiveQuest();
        // Claim keeps an index into the present list, so the rebuild waits for the answer.
        yield return Wait.While(() => isClaimingQuest);
        // After an error the flag stays set, which stops Update_Internal from asking again on
        // every update.
        hasAskedForDueQuest = Quests.HasInitilizationError;
        BuildSlots();
    }

    private void OnClaimClicked(int index)
    {
        // A slot leaves CompletedReadyToClaim once it is claimed, so a second click on it does
        // nothing.
        if (!isClaimingQuest && index >= 0 && index < questVisualDatas.Count
            && questVisualDatas[index] is { state: EQuestState.CompletedReadyToClaim, quest: { } quest })
        {
            // On the app's runner, so that the reward arrives and the overlay goes whatever becomes of this screen.
            GameEngine.TaskRunner(Claim(index, quest));
        }
    }

    /// <summary>The claim holds the overlay until the server has answered; a chest's, until its reveal is over.</summary>
    private IEnumerator Claim(int index, ActiveQuestDto quest)
    {
        var (processing, key, chestKey) = (GameEngine.Module<IProcessingModule>(), $"ClaimQuest{index}", $"Chest:{index}");
        isClaimingQuest = true;
        processing.AddProcessing(key);
        var claim = Quests.ClaimQuest(quest);
        // Added before the wait, so that the overlay has no gap between the server's answer and
        // the chest. It has its own key because the claim's key is removed first.
        if (Quests.GetQuestInfo(quest.questId)?.reward is { Type: ERewardType.CHEST }) processing.AddProcessing(chestKey);
        yield return claim.task;
        isClaimingQuest = false;
        processing.RemoveProcessing(key);
        if (claim.data == null)
        {
            processing.RemoveProcessing(chestKey);
            Log.Warning($"{claim.error}");
            InfoPopup.ShowServerErrorHandlingMessage(
                "Screens/PopupPrompt/TitleClaimQuestError",
                "Screens/PopupPrompt/MessageClaimQuestError",
                "Screens/PopupPrompt/ButtonClaimQuestError");
            yield break;
        }

        // There is no yield between clearing isClaimingQuest and this write, so a waiting
        // FetchDueQuest cannot swap the list in between and the index still fits.
        questVisualDatas[index].state = EQuestState.CompletedClaimed;
        if (this.IsAlive())
        {
            View.ClaimQuestAtIndex(index);
        }

        // Without waiting for the destroy, this resumes once the chest prompt is up and the
        // screens behind it are dealt with, or at once if there is no chest to show. The chest's
        // overlay key is released at that point.
        yield return GameEngine.Module<IOpenLootFlowModule>()
            .OpenLoot(claim.data, EScreen.QuestsScreen, EScreen.QuestsScreen, EScreen.NavigationAuxiliary)
            .Execute(waitForScreenDestroy: false);
        processing.RemoveProcessing(chestKey);
        Quests.UpdateQuest();
    }
}
