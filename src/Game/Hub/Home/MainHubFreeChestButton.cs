namespace Duvo.Game.Hub.Home;

/// <summary>The two free chests of the day, and the time until the next.</summary>
public sealed class MainHubFreeChestButton : Component
{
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

    public event Action? Clicked;

    public void OnChestButtonClick() => Clicked?.Invoke();

    public void Setup(bool onlyOneChest, bool isChestOneUnlocked, bool isChestTwoUnlocked, float timer, bool isTimerVisible)
    {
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
        (countdown ?? timerTxt.Node).SetActive(isTimerVisible);
        if (isTimerVisible) timerTxt.Text = UITimerUtil.GetTimerString(timer);
        PlaceCountdown();
    }
}
