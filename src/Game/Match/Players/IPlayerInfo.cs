namespace Duvo.Game.Match.Players;

/// <summary>What a player brought to the match.</summary>
public interface IPlayerInfo
{
    BoardSideId BoardSide { get; }
    SkinId DaySkin { get; }
    EntityDefinitionId HeroDefinitionId { get; }
    SkinId NightSkin { get; }
    SpellId[] Cards { get; }
    string Name { get; }

    /// <summary>The order numbers of the hero's abilities.</summary>
    int[] Abilities { get; }

    /// <summary>The summon spells, in the order of the hireling buttons.</summary>
    SpellId[] Minions { get; }

    string ClanName { get; }
    int Level { get; }
    int VictoryScore { get; }
    PlayerId PlayerId { get; }

    void UpdateUsername(string name);
}
