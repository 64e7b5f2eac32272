namespace Duvo.Game.Data;

/// <summary>The spell cards of one preset.</summary>
public sealed class DeckData
{
    public SpellGroupId[] CardIds { get; set; } = [];
}
