/*
 * Lays out a chest's possible contents, price, timer and buttons. SetChestData writes everything
 * once; afterwards Update_Internal rewrites only the timer text, and only while readyTime is set.
 * Clicks are passed on as events, and the gem price comes from GemChests, not from the visual
 * data.
 */
namespace Duvo.Game.Loot;

/// <summary>What one chest may hold, with its timer and its price.</summary>
public sealed class ChestPreviewPromptView : ScreenView
{
    private const float OneHour = 3600;

    public Label rarityTxt = null!, tierTxt = null!, timerTxt = null!, costTxt = null!;

    /// <summary>Each lies in a tile of its own, which is hidden for what the chest never holds.</summary>
    public Label goldRangeTxt = null!, shardsRangeTxt = null!, orbsRangeTxt = null!;

    /// <inheritdoc cref="goldRangeTxt"/>
    public Label totalCardCountTxt = null!, epicCardCountTxt = null!, rareCardCountTxt = null!;

    public TextureItem chestImage = null!, popupImage = null!, popupAdditionalImage = null!, currencyImage = null!;
    public Node timerObject = null!, unlockButton = null!, claimButton = null!, startUnlockButton = null!;
    public Node btnUnlockNow = null!, btnUnlockOneHour = null!;
    public Node dayOrbsObject = null!, nightOrbsObject = null!;
    public List<Node> dayOrbs = [], nightOrbs = [];

    private double? readyTime;

    public event Action? ButtonClicked;

    public event Action? OnUnlockNow;

    public void OnButtonClick() => ButtonClicked?.Invoke();

    public void UnlockNow() => OnUnlockNow?.Invoke();

    public void SetDayOrbsCount(int count) => dayOrbs.ShowFirst(count);

    public void SetNightOrbsCount(int count) => nightOrbs.ShowFirst(count);

    public void SetChestData(ChestPreviewVisualData data, EChestPreviewButtonType buttonType)
    {
        rarityTxt.Text = data.chestTitle;
        tierTxt.Text = data.tierTitle;
        ShowRange(goldRangeTxt, data.minGold, data.maxGold);
        ShowRange(shardsRangeTxt, data.minShards, data.maxShards);
        ShowRange(orbsRangeTxt, data.minOrbs, data.maxOrbs);
        // The total is a single number, so it is given as both ends and prints without a dash.
        ShowRange(totalCardCountTxt, data.totalCardsCount, data.totalCardsCount);
        ShowPromised(epicCardCountTxt, data.epicCardsCount);
        ShowPromised(rareCardCountTxt, data.rareCardsCount);

        chestImage.ShowIfValid(data.chestTextureId);
        popupImage.ShowIfValid(data.popupTextureId);
        popupAdditionalImage.ShowIfValid(data.popupAdditionalTextureId);
        currencyImage.ShowIfValid(data.currencyTextureId);

        // Only the gem rows that belong to this chest's price are shown; a price of zero hides the
        // row.
        var (sunGems, moonGems) = GemChests.PriceOf(data.rarity);
        dayOrbsObject.SetActive(sunGems > 0);
        nightOrbsObject.SetActive(moonGems > 0);

        costTxt.ShowPrice(data.cost, data.isAffordable);
        timerTxt.Text = UITimerUtil.GetTimerString(Math.Max(0, data.timer));
        timerObject.SetActive(data.timer > 0);
        // The moment of readiness is stored, not the seconds left, so slow frames add no drift. It
        // is set only for a chest being unlocked; in the other cases the timer shows a fixed
        // length.
        readyTime = buttonType == EChestPreviewButtonType.Unlock ? Time.RealTime + data.timer : null;

        // At most one of these three is shown, and the type None hides them all.
        unlockButton.SetActive(buttonType == EChestPreviewButtonType.Unlock);
        startUnlockButton.SetActive(buttonType == EChestPreviewButtonType.StartUnlock);
        claimButton.SetActive(buttonType == EChestPreviewButtonType.Claim);
        // Exactly one hour still counts as unlock now: 3600 seconds shows this button, 3601 the
        // other. Without a video both stay hidden.
        btnUnlockNow.SetActive(data is { canWatchVideo: true, timer: <= OneHour });
        btnUnlockOneHour.SetActive(data is { canWatchVideo: true, timer: > OneHour });
    }

    protected override void Update_Internal()
    {
        // With no readyTime the subtraction gives null and the text is left alone. Rounding up
        // keeps a started second on display: ready at 1090, the clock at 1030.4 leaves 59.6 and
        // shows 60. Past the end it stays at zero.
        if (readyTime - Time.RealTime is { } left)
        {
            timerTxt.Text = UITimerUtil.GetTimerString((float)Math.Max(0, Math.Ceiling(left)));
        }
    }

    private static void ShowPromised(Label label, int cards)
    {
        label.Text = ChestContentsVisualData.AtLeast(cards);
        label.Node.Parent!.SetActive(cards > 0);
    }

    private static void ShowRange(Label label, int min, int max)
    {
        // A range of 10 to 20 reads "10-20", and 5 to 5 reads "5". Only the upper end decides
        // visibility, so 0 to 3 is still shown. The label must have a parent, since that is the
        // tile being hidden.
        label.Text = min == max ? Numbers.Whole(min) : $"{Numbers.Whole(min)}-{Numbers.Whole(max)}";
        label.Node.Parent!.SetActive(max > 0);
    }
}
