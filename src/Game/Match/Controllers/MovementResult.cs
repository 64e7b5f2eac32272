namespace Duvo.Game.Match.Controllers;

/// <summary>What the player chose for a unit: a move, a basic attack, one after the other, or neither.</summary>
public sealed record MovementResult(EntityId EntityId, TilePath? Path, int[]? AttackedTiles, SpellId Spell)
{
    public static readonly MovementResult Cancel = new(EntityId.Invalid, null, null, SpellId.Invalid);

    public bool Canceled => Path is null && AttackedTiles is null;
}
