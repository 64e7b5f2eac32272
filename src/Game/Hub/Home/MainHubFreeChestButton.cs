namespace Duvo.Game.Hub.Home;

/// <summary>
/// The two free chests of the day, and the time until the next. While none is ready a tap opens nothing, and the tile says so: its
/// alert tells how long the next one takes.
/// </summary>
public sealed class MainHubFreeChestButton : Component
{
    public const string WaitTerm = "Screens/BattleHub/txtNextFreeChest";

    public Label timerTxt = null!;
    public Node emptySupport = null!, readySupport = null!;
    public Node oneLocked = null!, oneUnlocked = null!, twoLocked = null!, twoUnlocked = null!, twoUnlockedLocked = null!;

    /// <summary>How many free chests wait to be opened, shown only when that is more than one.</summary>
    public Node? countBadge;
    public Label? countTxt;

    /// <summary>
    /// The countdown, with its clock, and its two places: the foot of the tile while no free chest waits, and a tab on the tile's
    /// top edge, over the chest still counting down, while the "free" plate takes the foot.
    /// </summary>
    public Node? countdown, timerBelow, nextSupport;

    /// <summary>The alert that answers a tap while no free chest is ready, and its words.</summary>
    public Animator? waitAlert;
    public Label? waitTxt;
    public string waitAlertTrigger = "Appear";

    private bool isReady;
    private float untilNext;

    public event Action? Clicked;

    public void OnChestButtonClick()
    {
        if (isReady || waitAlert is null)
        {
            Clicked?.Invoke();
            return;
        }

        waitTxt?.Text = Localization.Get(WaitTerm).Replace("{[time]}", UITimerUtil.GetTimerString(untilNext));
        waitAlert.SetTrigger(waitAlertTrigger);
    }

    public void Setup(bool onlyOneChest, bool isChestOneUnlocked, bool isChestTwoUnlocked, float timer, bool isTimerVisible)
    {
        isReady = isChestOneUnlocked || isChestTwoUnlocked;
        UpdateTimer(timer, isTimerVisible);
        var shown = (onlyOneChest, isChestOneUnlocked, isChestTwoUnlocked) switch
        {
            (true, true, _) => oneUnlocked,
            (_, false, false) => twoLocked,
            (true, _, _) => oneLocked,
            (_, true, true) => twoUnlocked,
            _ => twoUnlockedLocked,
        };
        foreach (var picture in (Node[])[oneLocked, oneUnlocked, twoLocked, twoUnlocked, twoUnlockedLocked])
            picture.SetActive(picture == shown);
        readySupport.SetActive(isChestOneUnlocked || isChestTwoUnlocked);
        ShowCount((isChestOneUnlocked ? 1 : 0) + (isChestTwoUnlocked ? 1 : 0));
        emptySupport.SetActive(!readySupport.ActiveSelf);
        PlaceCountdown();
    }

    private void PlaceCountdown()
    {
        if (countdown is null || timerBelow is null || nextSupport is null) return;
        countdown.SetParent(readySupport.ActiveSelf ? nextSupport : timerBelow, keepWorldPose: false);
        nextSupport.SetActive(readySupport.ActiveSelf && countdown.ActiveSelf);
    }

    // At tile size a chest that is not ready yet reads as a second one to open: the figure says how many there are.
    private void ShowCount(int ready)
    {
        countTxt?.Text = $"x{Numbers.Whole(ready)}";
        countBadge?.SetActive(ready > 1);
    }

    public void UpdateTimer(float timer, bool isTimerVisible)
    {
        untilNext = timer;
        (countdown ?? timerTxt.Node).SetActive(isTimerVisible);
        if (isTimerVisible) timerTxt.Text = UITimerUtil.GetTimerString(timer);
        PlaceCountdown();
    }
}
