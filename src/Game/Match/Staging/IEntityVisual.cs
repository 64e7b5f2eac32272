namespace Duvo.Game.Match.Staging;

/// <summary>The root of an entity's model, as the rules see it: it acts out the movements that they decide.</summary>
public interface IEntityVisual
{
    /// <summary>Its position is the entity's place in the world.</summary>
    Node Node { get; }

    IEntityInstance Instance { get; }

    void SetPosition(Vector3 position);

    /// <summary>Faces one of the four straight directions; a diagonal changes nothing.</summary>
    void SetRotation(EBoardOrientation orientation);

    /// <summary>Turns towards a point. The model always stops turning once it faces it.</summary>
    void SetLookAtTarget(Vector3 target, bool disableOnCompletion = true, bool isInstant = false);

    void Teleport(int tile);

    /// <summary>Walks or flies one straight step at the present height, turning on the way.</summary>
    IEnumerator Move(int from, int to);

    IEnumerator Shove(int from, int to);

    IEnumerator OnMoveStart(EMovementType type);

    IEnumerator OnMoveDone(EMovementType type);

    IEnumerator OnMoveInterrupted(EMovementType type);
}
