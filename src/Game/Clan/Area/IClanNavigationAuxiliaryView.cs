namespace Duvo.Game.Clan.Area;

/// <summary>The clan area's three tabs and their two badges.</summary>
public interface IClanNavigationAuxiliaryView : IScreenView
{
    /// <summary>A tab's toggle turned on, with the tab's index.</summary>
    event Action<int>? NavigationButtonClicked;

    void SetChatStatus(bool isActive);

    /// <summary>Turns the tab on with its events. A tab that is on already raises nothing; an index out of range is ignored.</summary>
    void SetSelectedTab(int index);

    /// <summary>The badge shows exactly while the text is not empty.</summary>
    void SetClanNotificationText(string text);

    /// <inheritdoc cref="SetClanNotificationText"/>
    void SetFriendNotificationText(string text);
}
