namespace Duvo.Game.Spells;

/// <summary>Lists what spells and statuses do. It reads only definitions, so the menus can use it too.</summary>
public interface ISpellInfoSystem
{
    List<SpellEffectInfo> GetSpellInfos(SpellId spellId);

    SpellEffectInfo[] GetStatusInfos(StatusDataId statusId, int stackToAdd);
}
