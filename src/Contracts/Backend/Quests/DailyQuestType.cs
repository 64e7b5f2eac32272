/*
 * Numbers the goals that a daily quest can count; DailyQuestDto.Type gets a member by parsing the
 * quest's text.
 */
namespace Duvo.Contracts.Backend;

/// <summary>What a daily quest counts.</summary>
public enum DailyQuestType
{
    WIN_HERO = 0,
    GAIN_XP = 1,
    PLAY_TIME_HERO = 2,
    CAST_SPELL_CATEGORY = 3,
    WIN_KO = 4,
    WIN_PORTAL_RUSH = 5,
    BRAG = 6,
    ROVADUVURS_PASSIVE = 7,
    DARAZIZ_PASSIVE = 8,
    ROVADUVURS_ACTIVE = 9,
    DARAZIZ_ACTIVE = 10,
    KILL_MINIONS = 11,
    COLLECTIBLE = 12,
}
