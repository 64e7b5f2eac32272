namespace Duvo.Game.Spells.Abilities;

/// <summary>Whose passive ability is switched, for which cycle, and whether it is only being brought up to date.</summary>
public sealed record AbilityEffectArgs(PlayerId Owner, EClockCycle NextClockCycle, bool IsResynch);
