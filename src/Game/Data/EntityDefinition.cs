namespace Duvo.Game.Data;

/// <summary>What every entity of one kind has in common: its type, its footprint and its looks.</summary>
public class EntityDefinition : Asset, IUnchanging
{
    public EEntityType Type { get; init; }

    /// <summary>The flag put on the occupied tiles, authored for team 0.</summary>
    public EGridFlag BaseGridFlags { get; init; }

    /// <summary>Whether the look switches between its day and night variants with the clock.</summary>
    public bool DayNightVisualChange { get; init; }

    public AssetPath ObjectTemplate { get; init; } = null!;

    /// <summary>The tiles occupied around the origin tile.</summary>
    public GridPatternId TileUsePattern { get; init; } = GridPatternId.Invalid;

    public TemplateVariant[] Variants { get; init; } = [];

    public virtual StatsPackId GetStatsPackId(EClockCycle clockCycle, int level) => StatsPackId.Invalid;
}
