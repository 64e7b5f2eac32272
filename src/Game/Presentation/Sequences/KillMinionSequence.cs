namespace Duvo.Game.Presentation.Sequences;

/// <summary>A hireling's death, in close-up unless the player is steering the camera.</summary>
public sealed class KillMinionSequence : KillSequence
{
    /// <summary>The longest wait for a death clip to report its end.</summary>
    private const float FailSafeSeconds = 3.5f;

    private CloseUpOnPositionContext? deathContext;
    private bool deathAnimationDone;

    protected override IEnumerator ExecuteWithOptional()
    {
        deathContext = Battle.Camera.SpawnCameraContext<CloseUpOnPositionContext>(ModelPosition);
        deathContext.Execute();
        Battle.Camera.ScrollTo(ModelPosition, instant: true);
        yield return ExecuteNonOptional();
        EndCloseUp();
    }

    protected override IEnumerator ExecuteNonOptional()
    {
        // A task of its own: the hireling must still die when the player's pan interrupts the sequence.
        yield return StartTask(MinionDeath());
        yield return Wait.Seconds(1);
        RemoveIfStill(EEntityType.Hireling);
    }

    protected override void Interupt_Internal()
    {
        EndCloseUp();
        if (deathAnimationDone)
        {
            RemoveIfStill(EEntityType.Hireling);
        }
    }

    private IEnumerator MinionDeath()
    {
        var clip = PlayDeath();
        var deadline = Time.Now + FailSafeSeconds;
        yield return Wait.Until(() => clip is null or { IsDone: true } || Time.Now >= deadline);
        clip?.Stop();
        if (Battle.Entities.GetEntity(EntityId).Type == EEntityType.Hireling)
        {
            yield return Battle.Statuses.OnEntityDeath(EntityId);
        }

        deathAnimationDone = true;
        if (deathContext is null)
        {
            RemoveIfStill(EEntityType.Hireling);
        }
    }

    private void EndCloseUp()
    {
        deathContext?.PlayOut();
        deathContext = null;
    }
}
