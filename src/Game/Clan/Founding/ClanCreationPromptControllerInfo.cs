namespace Duvo.Game.Clan.Founding;

/// <summary>Founds a clan, or else changes the player's own.</summary>
public sealed class ClanCreationPromptControllerInfo : IScreenControllerInfo
{
    public bool IsCreation { get; init; }
}
