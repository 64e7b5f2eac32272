namespace Duvo.Game.Spells;

/// <summary>Lists what spells and statuses do. It reads only definitions, so the menus can use it too.</summary>
public interface ISpellInfoSystem
{
    List<SpellEffectInfo> GetSpellInfos(SpellId spellId);

    /// <summary>The lines of the spell's card one level above the player's own; empty at the top level.</summary>
    List<SpellEffectInfo> GetSpellInfosNextLevel(SpellId spellId);

    SpellEffectInfo[] GetStatusInfos(StatusDataId statusId, int stackToAdd);
}
