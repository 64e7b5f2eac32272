namespace Duvo.Game.Spells;

/// <summary>Which entity or tile of a cast an effect works on.</summary>
public enum EEffectTarget
{
    Target,
    Source,
    TargetTile,
}
