namespace Duvo.Game.Spells.Targeting;

/// <summary>How a spell goes on to further units after its first targets.</summary>
public enum EAdditionalTargets
{
    None,
    Chain,
    Ricochet_1,
}
