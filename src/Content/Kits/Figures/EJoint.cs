namespace Duvo.Content.Kits.Figures;

/// <summary>The joints that every figure has, each a node of this name. A figure hangs parts on those it needs.</summary>
public enum EJoint : byte
{
    /// <summary>Between the feet. Carries everything.</summary>
    Body,

    /// <summary>At the hips. Carries everything but the legs.</summary>
    Torso,

    Head,

    /// <summary>A hat, a plume or a pair of ears: it lags behind the head.</summary>
    Hat,

    /// <summary>A tail or a cape.</summary>
    Tail,

    RightArm,
    LeftArm,

    /// <summary>Holds the weapon, which is modelled pointing up.</summary>
    RightHand,

    LeftHand,

    /// <summary>On four legs, a front one.</summary>
    RightLeg,

    LeftLeg,
    RightHindLeg,
    LeftHindLeg,
    RightWing,
    LeftWing,
}
