/*
 * Lists the whole chest on one panel: a tile for each currency and a small slot for each card. The
 * opening view fills it before the sequence starts and reveals it only after the last reward.
 */
namespace Duvo.Game.Loot;

/// <summary>Everything that a chest gave, at a glance.</summary>
public sealed class ChestOpeningPromptResultSection : Component
{
    public Node coinsCurency = null!, shardsCurency = null!, orbsCurency = null!;
    public Label coinsCountTxt = null!, shardsCountTxt = null!, orbsCountTxt = null!;
    public Node cardsContainer = null!;
    public ChestOpeningPromptCardSlot cardTemplate = null!;
    public Color alchemyCircleColor = Color.White;
    public Vector3 backgroundHSBColor;

    public void SetResultData(ChestOpeningChestVisualData data)
    {
        ShowAmount(coinsCurency, coinsCountTxt, data.coinsCount);
        ShowAmount(shardsCurency, shardsCountTxt, data.shardsCount);
        ShowAmount(orbsCurency, orbsCountTxt, data.orbsCount);
        cardsContainer.SetActive(data.cardsVisualDatas.Count > 0);
        // Slots are added to what the container holds and none are removed, so this is meant to
        // run once per section. The order matches that of the rewards shown before.
        foreach (var (index, card) in data.CardsByRarity.Index())
        {
            var slot = Node.Instantiate(cardTemplate, cardsContainer);
            slot.Node.Name = $"ChestOpeningResultCardSlot{index}";
            slot.SetCardData(card);
        }
    }

    private static void ShowAmount(Node tile, Label label, int count)
    {
        // A currency that the chest did not give has its tile hidden.
        tile.SetActive(count > 0);
        label.Text = $"<size=75%>x</size> {Numbers.Whole(count)}";
    }
}
