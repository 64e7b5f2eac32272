namespace Duvo.Contracts.Match;

/// <summary>What a player or a unit may still do. <see cref="None"/> is a bit of its own, not zero.</summary>
[Flags]
public enum EPlayerActionType
{
    None = 1,
    EndTurn = 2,
    Move = 4,
    Combat = 8,
    Spell = 16,
    Forfeit = 32,
    MoveAndCombat = Move | Combat,
    All = EndTurn | Move | Combat | Spell,
}
