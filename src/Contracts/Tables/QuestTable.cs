namespace Duvo.Contracts.Tables;

/// <summary>The daily quests: one definition for each type.</summary>
/// <param name="First">The ids of the quests that a new player holds. A player never holds more than that many.</param>
public sealed record QuestTable(DailyQuestDto[] Quests, long[] First, AbilityHours[] Abilities);

/// <summary>When one of a hero's abilities works.</summary>
public sealed record AbilityHours(int Hero, int Ability, bool IsActive, bool ByDay, bool ByNight);
