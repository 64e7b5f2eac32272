/*
 * Draws one chest slot from a data record and decides what a tap on it does. Setup stores the
 * state and turns on the one node that matches it; an empty slot matches none and its button is
 * disabled. Between full setups, UpdateUnlockingChest and UpdateTimer refresh the figures alone. A
 * tap reads the stored state, so it follows the last Setup.
 */
namespace Duvo.Game.Hub.Home;

/// <summary>One chest slot. While another chest is unlocking, a locked one answers a tap with an alert of its own.</summary>
public sealed class MainHubChestButton : Component
{
    public UButton button = null!;
    public Node lockedState = null!, unlockingState = null!, unlockedState = null!, cantStartState = null!, videoState = null!;
    public List<TextureItem> chestSprites = [];
    public Label lockedDurationTxt = null!, unlockingTimerTxt = null!, unlockingCostTxt = null!;
    public Animator floatingAlertAnimator = null!;
    public string floatingAlertAppearTrigger = "Appear";

    private Action? buttonCallback;

    public EChestState CurrentState { get; private set; }

    public void SetButtonClickCallback(Action callback) => buttonCallback = callback;

    /// <summary>
    /// A duration of 3599 seconds is written as a timer and 3600 as hours; the cast cuts off part
    /// hours, so 5400 counts as 1.
    /// </summary>
    public void Setup(MainHubChestVisualData data)
    {
        CurrentState = data.State;

        // The training's chests take seconds, which would read as no hours at all.
        lockedDurationTxt.Text = data.Duration < 3600 ? UITimerUtil.GetTimerString(data.Duration) : TimeUtil.FormatHours((int)(data.Duration / 3600));
        // Without a valid sprite the pictures keep the texture they had.
        if (data.ChestSprite.IsValid) chestSprites.ForEach(sprite => sprite.UpdateTexture(data.ChestSprite));
        UpdateUnlockingChest(data);
        videoState.SetActive(data.isTabjoyAvailable);
        lockedState.SetActive(data.State == EChestState.Locked);
        unlockingState.SetActive(data.State == EChestState.Unlocking);
        unlockedState.SetActive(data.State == EChestState.Unlocked);
        cantStartState.SetActive(data.State == EChestState.CantStart);
        button.Interactable = data.State != EChestState.Empty;
    }

    /// <summary>
    /// Leaves CurrentState and the state nodes alone, so a change of state needs Setup instead.
    /// </summary>
    public void UpdateUnlockingChest(MainHubChestVisualData data)
    {
        UpdateTimer(data.Timer);
        unlockingCostTxt.ShowPrice(Numbers.Whole(data.Cost), data.IsAffordable);
    }

    public void UpdateTimer(float timer) => unlockingTimerTxt.Text = UITimerUtil.GetTimerString(timer);

    public void OnChestButtonClick()
    {
        // The callback is skipped here, so its owner does not hear of this tap.
        if (CurrentState == EChestState.CantStart) floatingAlertAnimator.SetTrigger(floatingAlertAppearTrigger);
        else buttonCallback?.Invoke();
    }
}
