namespace Duvo.Game.Backend;

/// <summary>The player chose their hero's ability.</summary>
public sealed class AnalyticHeroAbilityCastEvent(SpellId spellId)
    : AnalyticEvent("InGame_Hero_Power_Used", ("Hero_Power_Name", spellId));
