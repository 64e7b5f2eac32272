/*
 * Plays a human's seat by the AI's choice: BestAction asks the fighter's AI module for it, and
 * Enter turns it into the matching call on the fighter's controller.
 */
using Duvo.Game.Ai;
using static Duvo.Game.Ai.AiBehaviorInfo;

namespace Duvo.Harness;

/// <summary>Plays a human's side with the bot's own scoring.</summary>
public static class AiPlay
{
    public static AiBehaviorInfo BestAction(this Fighter fighter) => fighter.Module<IAiModule>().GetBestBehaviorInfo(fighter.Id);

    /// <summary>Enters the action as a confirmed tap does, and returns at once.</summary>
    public static void Enter(this Fighter fighter, AiBehaviorInfo action)
    {
        switch (action.BehaviourType)
        {
            case EBehaviourType.EndTurn:
                fighter.Controller.RegisterAction(EPlayerActionType.EndTurn);
                break;
            case EBehaviourType.Move:
                fighter.Controller.RegisterMovement(new(action.EntityId, action.Path, null, SpellId.Invalid));
                break;
            case EBehaviourType.BasicAttack:
                // The attack is worked out from the tile the unit stands on now and the tile it
                // strikes; the null path means no walk goes with it.
                var attack = fighter.ReachOf(action.EntityId).BasicAttack(fighter.TileOf(action.EntityId), action.TargetTile);
                fighter.Controller.RegisterMovement(new(action.EntityId, null, [action.TargetTile], attack));
                break;
            default:
                // Every type without a case above is registered as a cast of the action's spell.
                fighter.Controller.RegisterCast(action.EntityId, [action.TargetTile], action.SpellToCast);
                break;
        }
    }
}
