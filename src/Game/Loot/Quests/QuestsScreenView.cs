/*
 * Builds one slot component per entry and reports clicks by the entry's index. The controller must
 * call SetQuestSlotDatas before it addresses slots by index.
 */
namespace Duvo.Game.Loot;

/// <summary>The list of quest slots.</summary>
public sealed class QuestsScreenView : ScreenView
{
    public Node questContainer = null!;
    public QuestsScreenQuestSlot questSlotTemplate = null!;
    public QuestsScreenQuestObjective questObjective = null!;

    private readonly List<QuestsScreenQuestSlot> questSlots = [];

    public event Action<int>? QuestClaimClicked;

    public void SetQuestSlotDatas(IEnumerable<QuestVisualData> quests)
    {
        // The old slots are destroyed and forgotten first, so that positions in questSlots match
        // the new data.
        questSlots.ForEach(slot => slot.Node.Destroy());
        questSlots.Clear();
        foreach (var (index, quest) in quests.Index())
        {
            var slot = Node.Instantiate(questSlotTemplate, questContainer);
            slot.SetChestData(quest);
            // Each pass has its own index variable, so every callback keeps the number of its own
            // slot.
            slot.buttonClickCallback = () => QuestClaimClicked?.Invoke(index);
            questSlots.Add(slot);
        }
    }

    /// <summary>
    /// An index without a slot is ignored.
    /// </summary>
    public void ClaimQuestAtIndex(int index) => questSlots.ElementAtOrDefault(index)?.SetState(EQuestState.CompletedClaimed);

    public void UpdateTimerAtIndex(int index, float seconds) => questSlots.ElementAtOrDefault(index)?.UpdateTimer(seconds);
}
