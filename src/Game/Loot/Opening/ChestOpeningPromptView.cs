/*
 * Runs the opening as one coroutine that is paced by taps. StartOpening builds all reward items
 * and the summary up front, then OpeningSequence plays the chest, shows the items in turn and ends
 * on the summary. Update_Internal talks to the coroutine through two flags: a press clears
 * waitForInput, and once awaitsConfirmation is set, a press raises ConfirmButtonClicked.
 */
namespace Duvo.Game.Loot;

/// <summary>Plays the chest's opening, then its rewards one tap at a time, and last a summary.</summary>
public sealed class ChestOpeningPromptView : ScreenView
{
    public const string SkipTrigger = "SkipIntro";

    private const float SecondsBeforeChest = 1;
    private const float SecondsAfterSkip = .5f;

    public Animator backgroundAnimator = null!, chestAnimator = null!;
    public float chestAnimationDuration;
    public SoundId chestOpenSoundId = SoundId.Invalid;
    public TextureItem bottomChestImage = null!, topChestImage = null!, closedChestImage = null!;
    public ChestOpeningPromptCurrencySlot coinsItemTemplate = null!, shardsItemTemplate = null!, orbsItemTemplate = null!;
    public Dictionary<ERarity, ChestOpeningPromptCardSlot> cardItemTemplates = [];
    public Node animationItemsContainer = null!;
    public Label itemCountTxt = null!;
    public HSBColor backgroundHSBColor = null!;
    public Image alchemyCircleImage = null!;
    public ChestOpeningPromptResultSection resultSection = null!;

    /// <summary>How much of a reward's outro has passed when the next one is shown.</summary>
    public float startNextItemPercentCompletion = .5f;

    private readonly List<ChestOpeningPromptRewardAnimateItem> animatedItems = [];
    private bool waitForInput = true;
    private bool awaitsConfirmation;

    public event Action? ConfirmButtonClicked;

    /// <summary>The balances are those from before this chest.</summary>
    public void StartOpening(ChestOpeningChestVisualData data, int userSoftCurrency, int userHardCurrency, ChestData chest)
    {
        // The order of these calls is the order of the reveal: coins, shards, orbs, then cards
        // from the most common up.
        AddCurrency(coinsItemTemplate, data.coinsCount, userSoftCurrency);
        AddCurrency(shardsItemTemplate, data.shardsCount, userHardCurrency);
        AddCurrency(orbsItemTemplate, data.orbsCount, 0);
        foreach (var card in data.CardsByRarity)
        {
            // A card whose rarity has no template is left out of the reveal, but the summary still
            // lists it.
            if (cardItemTemplates.TryGetValue(card.rarityVisual.rarity, out var template))
            {
                InstanciateItem(template).SetCardData(card);
            }
        }

        resultSection.SetResultData(data);
        bottomChestImage.ShowIfValid(chest.OpeningBottomTextureId);
        closedChestImage.ShowIfValid(chest.OpeningClosedTextureId);
        topChestImage.ShowIfValid(chest.OpeningTopTextureId);
        backgroundAnimator.Enabled = false;
        StartTask(OpeningSequence());
    }

    protected override void Update_Internal()
    {
        if (!Input.PointerPressed)
        {
            return;
        }

        // Every press clears the flag, even when nothing is waiting. Each wait therefore sets it
        // again just before it starts, so that an earlier tap can't skip the next step.
        waitForInput = false;
        if (awaitsConfirmation)
        {
            // Cleared before the event is raised, so that further presses don't confirm a second
            // time.
            awaitsConfirmation = false;
            ConfirmButtonClicked?.Invoke();
        }
    }

    private void AddCurrency(ChestOpeningPromptCurrencySlot template, int count, int balance)
    {
        // An empty currency gets no item, so it costs the player no tap and isn't in the item
        // count.
        if (count > 0)
        {
            InstanciateItem(template).SetData(count, balance);
        }
    }

    private T InstanciateItem<T>(T template) where T : Component
    {
        var item = Node.Instantiate(template, animationItemsContainer);
        // Each template needs a reward animation component beside its slot: the slot holds the
        // content, and this one shows and hides it.
        animatedItems.Add(item.Node.Require<ChestOpeningPromptRewardAnimateItem>());
        return item;
    }

    private IEnumerator OpeningSequence()
    {
        yield return Wait.Seconds(SecondsBeforeChest);
        itemCountTxt.Text = Numbers.Whole(animatedItems.Count);
        yield return PlayChest();

        foreach (var (index, item) in animatedItems.Index())
        {
            waitForInput = true;
            item.Show();
            Tint(item.backgroundHSBColor, item.alchemyCircleColor);
            yield return Wait.While(() => waitForInput);
            item.Hide();
            // Hide runs as a task of its own, so the next item can appear while this one is still
            // leaving. With an outro of 1 second and a share of .5, it comes after half a second.
            yield return Wait.Seconds(item.outroAnimationDuration * startNextItemPercentCompletion);
            // Counts what is still to come: with four items, it reads 3 after the first has gone.
            itemCountTxt.Text = Numbers.Whole(animatedItems.Count - index - 1);
        }

        Tint(resultSection.backgroundHSBColor, resultSection.alchemyCircleColor);
        chestAnimator.Node.SetActive(false);
        resultSection.Node.SetActive(true);
        awaitsConfirmation = true;
    }

    private IEnumerator PlayChest()
    {
        var sounds = GameEngine.Module<ISoundModule>();
        sounds.PlaySound(chestOpenSoundId);
        backgroundAnimator.Enabled = true;
        chestAnimator.Node.SetActive(true);
        waitForInput = true;
        // Ends when the animation's time is up or at the first press, whichever comes first.
        for (var elapsed = 0f; elapsed < chestAnimationDuration && waitForInput; elapsed += Time.DeltaTime)
        {
            yield return null;
        }

        // The flag is down only if the player tapped. The chest then jumps ahead, its sound is
        // cut, and a short pause precedes the first reward.
        if (!waitForInput)
        {
            chestAnimator.SetTrigger(SkipTrigger);
            sounds.StopSoundGroup(chestOpenSoundId);
            yield return Wait.Seconds(SecondsAfterSkip);
        }

        backgroundAnimator.Enabled = false;
    }

    private void Tint(Vector3 background, Color circle)
    {
        (backgroundHSBColor.Hue, backgroundHSBColor.Saturation, backgroundHSBColor.Brightness) = (background.X, background.Y, background.Z);
        alchemyCircleImage.Color = circle;
    }
}
