namespace Duvo.Game.Ai;

/// <summary>What a unit's behaviours tell each other. It is emptied at every turn.</summary>
public sealed class AiBlackboard : Dictionary<string, object>
{
    /// <summary>Whether the unit's attack behaviour last found something to attack.</summary>
    public const string CAN_ATTACK_HERO = "CAH";

    /// <summary>How many cards the unit has cast.</summary>
    public const string SPELL_CAST_DONE_THIS_TURN = "SCDTT";

    /// <summary>The tiles taken off the unit's move range when it goes to attack.</summary>
    public const string MOVE_RANGE_MODIFIER = "MRM";
}
