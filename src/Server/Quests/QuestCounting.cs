using Duvo.Server.Rooms;

namespace Duvo.Server.Quests;

/// <summary>What each type of quest counts.</summary>
internal sealed class QuestCounting(QuestTable quests, RosterTable roster)
{
    /// <summary>How many of what is counted make one step of the goal: time is counted in seconds and shown in minutes.</summary>
    public static int UnitOf(DailyQuestType type) => type == DailyQuestType.PLAY_TIME_HERO ? 60 : 1;

    /// <summary>The abilities of which a quest needs one, or null if it needs none.</summary>
    public IEnumerable<AbilityHours>? AbilitiesFor(DailyQuestType type) => type switch
    {
        DailyQuestType.DARAZIZ_ACTIVE => quests.Abilities.Where(ability => ability is { IsActive: true, ByDay: true }),
        DailyQuestType.ROVADUVURS_ACTIVE => quests.Abilities.Where(ability => ability is { IsActive: true, ByNight: true }),
        DailyQuestType.DARAZIZ_PASSIVE => quests.Abilities.Where(ability => ability is { IsActive: false, ByDay: true }),
        DailyQuestType.ROVADUVURS_PASSIVE => quests.Abilities.Where(ability => ability is { IsActive: false, ByNight: true }),
        _ => null,
    };

    /// <param name="type">The quest's type.</param>
    /// <param name="reference">The hero or the spell category that the quest asks for, if it does.</param>
    /// <param name="match">What the player did.</param>
    public int Count(DailyQuestType type, long reference, MatchOutcome match)
    {
        var hero = IdMapping.BackendHeroId(IdMapping.HeroIdByEnityDefinitionId(match.Player.heroId));
        return type switch
        {
            DailyQuestType.WIN_HERO => WinIf(hero == reference),
            DailyQuestType.WIN_KO => WinIf(match.Condition == EEndGameCondition.KillHero),
            DailyQuestType.WIN_PORTAL_RUSH => WinIf(match.Condition == EEndGameCondition.PortalRush),
            DailyQuestType.DARAZIZ_PASSIVE or DailyQuestType.ROVADUVURS_PASSIVE =>
                WinIf(AbilitiesFor(type)!.Any(ability => ability.Hero == hero && match.Player.abilities.Contains(ability.Ability))),
            DailyQuestType.DARAZIZ_ACTIVE => match.Casts.Count(cast => cast is { Type: ESpellType.Ability, AtNight: false }),
            DailyQuestType.ROVADUVURS_ACTIVE => match.Casts.Count(cast => cast is { Type: ESpellType.Ability, AtNight: true }),
            DailyQuestType.PLAY_TIME_HERO => hero == reference ? (int)match.Duration.TotalSeconds : 0,
            DailyQuestType.CAST_SPELL_CATEGORY => match.Casts.Count(cast => (CategoryOf(cast.Spell, match.Player) & reference) != 0),
            DailyQuestType.BRAG => match.Emotes,
            DailyQuestType.KILL_MINIONS => match.HirelingsKilled,
            DailyQuestType.COLLECTIBLE => match.Collected.Count,
            _ => 0,
        };

        int WinIf(bool condition) => match.Won && condition ? 1 : 0;
    }

    // The client names the spell, so only one of the deck that the server dealt is looked up.
    private int CategoryOf(SpellId spell, PlayerStaticInfo player) =>
        player.cards.Contains(spell) ? roster.Card(IdMapping.GetBackendFromSpellId(spell))?.Category ?? 0 : 0;
}
