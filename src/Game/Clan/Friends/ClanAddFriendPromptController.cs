namespace Duvo.Game.Clan.Friends;

/// <summary>A screen kind kept for a way of adding friends that the game does not offer. Nothing opens it.</summary>
public interface IClanAddFriendPromptView : IScreenView;

public sealed class ClanAddFriendPromptView : ScreenView, IClanAddFriendPromptView
{
    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }
}

public sealed class ClanAddFriendPromptController : ScreenController<IClanAddFriendPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}
