namespace Duvo.Game.Grid.Highlights;

/// <summary>The looks of the board's highlights.</summary>
public sealed class GridHighlightConfig : Asset
{
    public HighlightEntry[] HighlightsTypes { get; init; } = [];
    public VfxId GuardStopperVfx { get; init; } = VfxId.Invalid;

    public GridZoneHighlight GetHighlightTemplate(EGridHighlightType type) => HighlightsTypes.First(entry => entry.Type == type).Template;
}

/// <summary>The template of one kind of highlight.</summary>
[Content]
public sealed record HighlightEntry(EGridHighlightType Type, GridZoneHighlight Template);
