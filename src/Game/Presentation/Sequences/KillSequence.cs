namespace Duvo.Game.Presentation.Sequences;

/// <summary>The death of a unit, which ends by taking it off the board.</summary>
public abstract class KillSequence : EntitySequence
{
    /// <summary>The logic event that closes a death clip.</summary>
    public const string DoneEvent = "done";

    public AnimId deathAnim = new("Death");

    /// <summary>Starts the death clip, and answers the wait for its end; none for a model without animations.</summary>
    protected TaskHandle? PlayDeath()
    {
        Battle.Animations.PlayAnim(EntityId, deathAnim);
        return Battle.Animations.GetEntityAnimation(EntityId)?.WaitForAnimEvent(DoneEvent, EntityId, ignoreDeath: true);
    }

    /// <summary>Does nothing for a unit that has already gone.</summary>
    protected void RemoveIfStill(EEntityType type)
    {
        if (Battle.Entities.GetEntity(EntityId).Type == type)
        {
            Battle.Entities.RemoveEntity(EntityId);
        }
    }
}
