namespace Duvo.Game.App.Navigation;

/// <summary>Keeps the numbers on the navigation bar's tabs up to date.</summary>
internal sealed class NavigationBadges : IDisposable
{
    private readonly NavigationAuxiliaryView view;
    private readonly IQuestModule quests = GameEngine.Module<IQuestModule>();

    public NavigationBadges(NavigationAuxiliaryView view)
    {
        this.view = view;
        quests.QuestUpdated += UpdateQuestNotification;
        InventoryModule.update += UpdateDeckNotification;

        // An upgrade pays first and raises the card's level after: the count must follow the level too, or it keeps the card.
        CardModule.onCardUpdate += UpdateDeckNotification;
        UpdateQuestNotification();
        UpdateDeckNotification();
    }

    public void Dispose()
    {
        quests.QuestUpdated -= UpdateQuestNotification;
        InventoryModule.update -= UpdateDeckNotification;
        CardModule.onCardUpdate -= UpdateDeckNotification;
    }

    private static string Badge(int count) => count > 0 ? Numbers.Whole(count) : "";

    private void UpdateQuestNotification() => view.SetQuestNotificationText(
        Badge(quests.ActiveQuest.Count(quest => quest.progression >= quests.GetQuestInfo(quest.questId)?.goal)));

    private void UpdateDeckNotification()
    {
        var cards = GameEngine.Module<ICardModule>();
        view.SetDeckNotificationText(Badge(cards.GetCardsToUpgradeCount(ESpellType.Card)
            + cards.GetCardsToUpgradeCount(ESpellType.Minion)));
    }
}
