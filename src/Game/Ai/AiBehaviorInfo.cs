namespace Duvo.Game.Ai;

using static InMatch;

/// <summary>An action that a behaviour has chosen: for the bot to take, or for a suggestion to show.</summary>
public sealed record AiBehaviorInfo(AiBehaviorInfo.EBehaviourType BehaviourType, EntityId EntityId, int TargetTile, SpellId SpellToCast)
{
    public enum EBehaviourType
    {
        None,
        EndTurn,
        Move,
        BasicAttack,
        CastSpell,
        Summon,
        Ability,
    }

    public static AiBehaviorInfo None { get; } = new(EBehaviourType.None, EntityId.Invalid, 0, SpellId.Invalid);

    public static AiBehaviorInfo EndTurn { get; } = None with { BehaviourType = EBehaviourType.EndTurn };

    /// <summary>The way that a move takes.</summary>
    public TilePath Path { get; private init; } = TilePath.Empty;

    /// <summary>A path that goes nowhere is no action.</summary>
    public static AiBehaviorInfo Move(EntityId unit, TilePath? path) =>
        path is { Length: > 1 } ? new(EBehaviourType.Move, unit, path.Tiles[^1], SpellId.Invalid) { Path = path } : None;

    /// <summary>Hands the action to a controller. Nothing is sent until the turn loop runs it.</summary>
    public void Register(RegisterActionDelegate registerAction)
    {
        switch (BehaviourType)
        {
            case EBehaviourType.None or EBehaviourType.EndTurn:
                registerAction(EntityId.Invalid, EPlayerActionType.EndTurn, () => QueueId.Invalid);
                break;
            case EBehaviourType.Move:
                registerAction(EntityId, EPlayerActionType.Move, () => Command<MoveEvent>().SendEvent(OwnerOf(EntityId), EntityId, Path));
                break;
            default:
                registerAction(EntityId, BehaviourType == EBehaviourType.CastSpell ? EPlayerActionType.Spell : EPlayerActionType.Combat, SendCast);
                break;
        }
    }

    public override string ToString() => $"AiInfo : behaviourType::{BehaviourType} targetTile::{TargetTile} spellToCast::{SpellToCast}";

    private QueueId SendCast() =>
        Command<CastSpellEvent>().SendEvent(OwnerOf(EntityId), Databases.Spells[SpellToCast].SpellType, EntityId, [TargetTile], SpellToCast);
}
