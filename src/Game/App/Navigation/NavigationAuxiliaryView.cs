/*
 * Translates between toggles and tab indices: OnCreate turns a toggle that switches on into
 * NavigationButtonClicked with its position in the list, and SetSelected does the reverse. The
 * badge setters share SetBadge, where an empty text means no badge.
 */
namespace Duvo.Game.App.Navigation;

/// <summary>The menu's five tabs and their badges.</summary>
public sealed class NavigationAuxiliaryView : ScreenView
{
    /// <summary>In the order of <see cref="NavigationAuxiliaryController.EMenu"/>.</summary>
    public List<UToggleButton> toggles = [];

    public Node shopNotificationObject = null!, questNotificationObject = null!, deckNotificationObject = null!, clanNotificationObject =
        null!;

    public event Action<int>? NavigationButtonClicked;

    public void SetSelected(int index)
    {
        // Events stay off because a selection made by code would otherwise raise
        // NavigationButtonClicked and navigate again.
        foreach (var (each, toggle) in toggles.Index()) toggle.SetToggleValue(each == index, triggerEvents: false);
    }

    public void SetShopNotificationText(string text) => SetBadge(shopNotificationObject, text);

    public void SetQuestNotificationText(string text) => SetBadge(questNotificationObject, text);

    public void SetDeckNotificationText(string text) => SetBadge(deckNotificationObject, text);

    public void SetClanNotificationText(string text) => SetBadge(clanNotificationObject, text);

    protected override void OnCreate()
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.OnToggledOnEventHandler.AddListener(() => NavigationButtonClicked?.Invoke(index));
    }

    private static void SetBadge(Node badge, string text)
    {
        badge.GetInChildren<Label>()!.Text = text;
        // Hides the whole badge node, not just its label, when there is nothing to show.
        badge.SetActive(text != "");
    }
}
