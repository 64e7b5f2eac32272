namespace Duvo.Game.Presentation.Sequences;

/// <summary>A sequence about the entity that is its first argument.</summary>
public abstract class EntitySequence : BaseScriptedSequence
{
    protected EntityId EntityId { get; private set; }

    protected Vector3 ModelPosition => Battle.VisualOf(EntityId)!.Node.Position;

    public override void Init(object?[] args) => EntityId = (EntityId)args[0]!;
}
