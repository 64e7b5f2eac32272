/*
 * Claims a finished WIN_KO quest on the quests screen and follows its processing locks from the
 * claim to the opened chest. The slot is found by the quest's index in ActiveQuest, and the claim
 * is made by invoking the view's own handler, which also allows indexes that no slot has. At the
 * end the client's purse and cards must match the server's.
 */
namespace Duvo.Tests;

/// <summary>Claiming a completed quest on its screen, by pointer.</summary>
public sealed class QuestClaimTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public QuestClaimTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    private static IQuestModule Quests => GameEngine.Module<IQuestModule>();

    private static IProcessingModule Processing => GameEngine.Module<IProcessingModule>();

    [Fact]
    public void A_chest_quest_is_claimed_behind_the_overlay_until_its_chest_is_opened_and_taps_beside_it_start_nothing()
    {
        player.AdvanceQuest(DailyQuestType.WIN_KO);
        // This index serves twice: to pick the slot on screen and as the argument of the claim.
        var index = Array.FindIndex(Quests.ActiveQuest, quest => Quests.GetQuestInfo(quest.questId)!.Type == DailyQuestType.WIN_KO);
        player.Tap("QuestsTab");
        var view = player.Await<QuestsScreenView>(EScreen.QuestsScreen);
        var slot = view.questContainer.GetAllInChildren<QuestsScreenQuestSlot>()[index];
        player.WaitUntil(() => slot.activeStateObject.ActiveInHierarchy);

        // A slot that is not there, and a second tap on the one that is, start no claim of their own.
        var claims = (Action<int>)typeof(QuestsScreenView).GetField(nameof(QuestsScreenView.QuestClaimClicked),
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(view)!;
        claims(7);
        claims(-1);
        Assert.Equal(0, Processing.GetLocksCount());
        claims(index);
        claims(index);
        // One accepted claim holds two locks, so two here means that the repeated call added none.
        Assert.Equal(2, Processing.GetLocksCount());
        player.WaitUntil(() => GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.ProcessingModal));

        player.TapThroughChest();
        // The locks are released only after the chest has been tapped through, and the overlay
        // unloads after them.
        player.WaitUntil(() => Processing.GetLocksCount() == 0);
        player.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ProcessingModal));
        var server = player.Api().Get<InventoryDto>("/inventory");
        var client = GameEngine.Module<IInventoryModule>();
        Assert.Equal((server.softCurrency, server.hardCurrency), (client.SoftCurrency, client.HardCurrency));
        Assert.Equal(server.cards.Sum(card => card.count), client.CardOwned.Sum(card => card.count));
    }
}
