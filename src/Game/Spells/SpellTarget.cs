namespace Duvo.Game.Spells;

/// <summary>One target of a cast. The tile is the one aimed at, which need not be where the entity stands.</summary>
public sealed record SpellTarget(int TileTargeted, EntityId EntityId)
{
    public SpellTarget(int tileTargeted) : this(tileTargeted, EntityId.Invalid)
    {
    }

    /// <summary>An entity, aimed at where it stands.</summary>
    public static SpellTarget On(EntityId entity) => new(InMatch.TileOf(entity), entity);
}
