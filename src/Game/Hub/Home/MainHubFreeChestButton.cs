namespace Duvo.Game.Hub.Home;

/// <summary>The two free chests of the day, and the time until the next.</summary>
public sealed class MainHubFreeChestButton : Component
{
    public Label timerTxt = null!;
    public Node emptySupport = null!, readySupport = null!;
    public Node oneLocked = null!, oneUnlocked = null!, twoLocked = null!, twoUnlocked = null!, twoUnlockedLocked = null!;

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
        emptySupport.SetActive(!readySupport.ActiveSelf);
    }

    public void UpdateTimer(float timer, bool isTimerVisible)
    {
        timerTxt.Node.SetActive(isTimerVisible);
        if (isTimerVisible) timerTxt.Text = UITimerUtil.GetTimerString(timer);
    }
}
