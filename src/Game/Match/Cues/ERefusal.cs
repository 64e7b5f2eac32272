namespace Duvo.Game.Match.Cues;

/// <summary>Why a tap let go of a spell being aimed, as the player is told.</summary>
public enum ERefusal
{
    /// <summary>The tile lies outside the outlined reach of the spell.</summary>
    OutOfReach,

    /// <summary>The tile lies within the outline, but something on the board stands between the caster and it.</summary>
    OutOfSight,

    /// <summary>The caster sees the tile, but nothing there can take the spell.</summary>
    NotATarget,
}
