/*
 * Wraps one player's static record and reads it through on each access, with a missing clan name
 * read as empty. Only the name is copied out, so that UpdateUsername can replace it without
 * touching the record.
 */
namespace Duvo.Game.Match.Players;

/// <inheritdoc cref="IPlayerInfo"/>
internal sealed class PlayerInfo(PlayerStaticInfo info) : IPlayerInfo
{
    public BoardSideId BoardSide => info.boardSide;
    public SkinId DaySkin => info.daySkin;
    public EntityDefinitionId HeroDefinitionId => info.heroId;
    public SkinId NightSkin => info.nightSkin;
    public SpellId[] Cards => info.cards;
    public string Name { get; private set; } = info.name ?? "";
    public int[] Abilities => info.abilities;
    public SpellId[] Minions => info.minions;
    public string ClanName => info.clanName ?? "";
    public int Level => info.level;
    public int VictoryScore => info.victoryScore;
    public PlayerId PlayerId => info.playerId;

    public void UpdateUsername(string name) => Name = name;
}
