using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Casts a card, an ability or an attack at some tiles.</summary>
[MessagePackObject]
public sealed class CastSpellCommandDto : BaseCommandDto
{
    [Key(1)] public EntityId caster;
    [Key(2)] public int[] targets = null!;
    [Key(3)] public SpellId spellId;
    [Key(4)] public ESpellType type;

    /// <summary>What the room takes from <see cref="casterOwner"/>.</summary>
    [Key(5)] public byte manaCost;

    [Key(6)] public PlayerId casterOwner;

    public override bool IsComplete() => base.IsComplete() && targets is not null;
}
