namespace Duvo.Game.Clan.Area;

/// <summary>The tab bar over the clan area: the clan, its chat and the friends.</summary>
public sealed class ClanNavigationAuxiliaryView : ScreenView, IClanNavigationAuxiliaryView
{
    /// <summary>The toggle that is hidden while the player has no clan.</summary>
    public const int ChatTabIndex = 1;

    /// <summary>In the order of <see cref="ClanNavigationAuxiliaryController.EMenu"/>.</summary>
    public List<UToggleButton> toggles = [];

    public Node? clanNotificationObject, friendNotificationObject;
    public Label? clanNotificationText, friendNotificationText;

    public event Action<int>? NavigationButtonClicked;

    public void SetChatStatus(bool isActive)
    {
        if (ChatTabIndex < toggles.Count) toggles[ChatTabIndex].Node.SetActive(isActive);
    }

    public void SetSelectedTab(int index)
    {
        if (index >= 0 && index < toggles.Count) toggles[index].SetToggleValue(true, triggerEvents: true);
    }

    public void SetClanNotificationText(string text) => SetBadge(clanNotificationObject, clanNotificationText, text);

    public void SetFriendNotificationText(string text) => SetBadge(friendNotificationObject, friendNotificationText, text);

    protected override IEnumerator Initialize_Internal()
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.OnToggledOnEventHandler.AddListener(() => NavigationButtonClicked?.Invoke(index));

        yield return null;
    }

    private static void SetBadge(Node? badge, Label? label, string text)
    {
        badge?.SetActive(text != "");
        label?.Text = text;
    }
}
