namespace Duvo.Game.Clan.Requests;

/// <summary>The player's card request that is in the feed now.</summary>
public sealed class ClanCardRequestCurrentPromptControllerInfo : IScreenControllerInfo
{
    public required CardRequestEvent CardRequest { get; init; }
}

/// <summary>What happens when the player agrees to replace their request.</summary>
public delegate void CardRequestReplaceAcceptedCallback();

public sealed class ClanCardRequestReplacePromptControllerInfo : IScreenControllerInfo
{
    public CardRequestReplaceAcceptedCallback? Callback { get; init; }
}
