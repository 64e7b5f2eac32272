using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Walks an entity along a path, then has it cast.</summary>
[MessagePackObject]
public sealed class MoveAndCastCommandDto : BaseCommandDto
{
    [Key(1)] public EntityId caster;
    [Key(2)] public TilePath path = null!;
    [Key(3)] public int[] targets = null!;
    [Key(4)] public SpellId spellId;
    [Key(5)] public ESpellType type;

    public override bool IsComplete() => base.IsComplete() && path?.Tiles is not null && targets is not null;
}
