namespace Duvo.Content.Figures;

/// <summary>The triggers, logic events and named parts that every unit's model has, whatever its figure.</summary>
public static class FigureCues
{
    public const string Melee = "BasicMeleeAttack";
    public const string Ranged = "BasicRangedAttack";
    public const string Cast = "Cast";

    /// <summary>A flinch, which plays over whatever else the unit is doing.</summary>
    public const string Hurt = "ReceiveHit";

    /// <summary>The logic event of every attack and cast: the blow lands, or the projectile leaves.</summary>
    public const string Impact = "Impact";

    /// <summary>Where projectiles start.</summary>
    public const string Muzzle = "Muzzle";

    /// <summary>The top of the head.</summary>
    public const string Crown = "Crown";
}
