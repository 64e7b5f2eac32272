namespace Duvo.Game.Clan.Friends;

/// <summary>A row of the pending-request prompt: who asks, and the clan they are in, if any.</summary>
public sealed class ClanFriendRequestData
{
    public long userId;
    public string userName = "";

    /// <summary>Empty without a clan, and for requests to join the player's own.</summary>
    public string clanName = "";

    /// <summary>Invalid without a clan, or for a banner that this version of the game does not have.</summary>
    public TextureId clanBanner = TextureId.Invalid;
}

/// <summary>What the pending-request prompt lists, and whether its answers go to the clan or to the friends.</summary>
public sealed class ClanFriendRequestPendingPromptControllerInfo : IScreenControllerInfo
{
    public List<ClanFriendRequestData> RequestList { get; init; } = [];

    /// <summary>Requests to join the player's clan, rather than friend requests.</summary>
    public bool IsGuildModule { get; init; }
}
