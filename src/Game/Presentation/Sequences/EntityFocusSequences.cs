/*
 * Waits for the camera to reach the entity, or ends at once if it has no visual. The subclasses
 * add only a type to run it by.
 */
namespace Duvo.Game.Presentation.Sequences;

/// <summary>Glides the camera to an entity.</summary>
public abstract class EntityFocusSequence : EntitySequence
{
    protected override IEnumerator ExecuteWithOptional()
    {
        if (Battle.VisualOf(EntityId) is not null)
        {
            yield return Battle.Camera.ScrollTo(EntityId);
        }
    }
}

public sealed class FocusHeroOnTurnBeginSequence : EntityFocusSequence;

public sealed class FocusOnEntityActionSequence : EntityFocusSequence;

public sealed class FocusOnUnitClickSequence : EntityFocusSequence;
