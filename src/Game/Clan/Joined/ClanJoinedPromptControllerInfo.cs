namespace Duvo.Game.Clan.Joined;

/// <summary>The clan that the player has just joined.</summary>
public sealed class ClanJoinedPromptControllerInfo : IScreenControllerInfo
{
    public GuildDefinition Guild { get; init; } = null!;
}
