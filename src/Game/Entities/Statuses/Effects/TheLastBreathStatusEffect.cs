/*
 * Casts a spell at an enemy unit that enters a tile of the pattern around the owner, and destroys
 * the owner on disposal. The constructor subscribes to tile entries, and each entry is tested for
 * side and area before the cast. Release only unsubscribes, so it leaves the owner alive.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="TheLastBreathStatusEffect"/> is authored.</summary>
public sealed class TheLastBreathStatusEffectData : BaseStatusEffectData
{
    /// <summary>The tiles around the owner that it watches.</summary>
    public GridPatternId Pattern { get; init; } = GridPatternId.Invalid;

    public SpellId SpellToCast { get; init; } = SpellId.Invalid;

    public override BaseStatusEffect CreateEffect(StatusContext context) => new TheLastBreathStatusEffect(this, context);
}

/// <summary>The owner lives on borrowed time: it strikes enemies that come near, and dies when the status ends.</summary>
public sealed class TheLastBreathStatusEffect : BaseStatusEffect
{
    private readonly TheLastBreathStatusEffectData data;

    public TheLastBreathStatusEffect(TheLastBreathStatusEffectData data, StatusContext context) : base(context)
    {
        this.data = data;
        StatusModule.OnEnterTileEvent += OnEnterTile;
    }

    public override void Dispose()
    {
        Release();
        InMatch.Entities.EntitySystem<EntityDestroyedEntitySystem>().DestroyEntity(OwnerEntityId);
    }

    public override void Release() => StatusModule.OnEnterTileEvent -= OnEnterTile;

    /// <summary>
    /// The cast's task goes back to the status module, which waits for it before the next reaction;
    /// null leaves nothing to wait for.
    /// </summary>
    private TaskHandle? OnEnterTile(EntityId entering, int tile) =>
        InMatch.OwnerOf(entering) != InMatch.OwnerOf(OwnerEntityId) && IsInPattern(tile)
            ? InMatch.Spells.Cast(data.SpellToCast, [new SpellTarget(tile, entering)], OwnerEntityId)
            : null;

    /// <summary>
    /// The board check comes before the owner's tile is read. The area is worked out afresh on each
    /// entry, so it moves with the owner.
    /// </summary>
    private bool IsInPattern(int tile) =>
        data.Pattern.IsValid
        && InMatch.Grid.IsOnBoard(OwnerEntityId)
        && InMatch.Spells.GetSpellArea(data.Pattern, false, InMatch.TileOf(OwnerEntityId), OwnerEntityId, EBoardOrientation.UP)
            .Contains(tile);
}
