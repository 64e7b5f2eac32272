namespace Duvo.Game.Clan.Details;

/// <summary>The clan to show. For the player's own clan, pass its record, which the guild module keeps up to date.</summary>
public sealed class ClanDetailsPromptControllerInfo : IScreenControllerInfo
{
    public GuildDto Guild { get; init; } = null!;
}
