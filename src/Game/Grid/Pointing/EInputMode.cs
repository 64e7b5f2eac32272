namespace Duvo.Game.Grid.Pointing;

/// <summary>Which taps the board takes.</summary>
public enum EInputMode
{
    None,
    Default,

    /// <summary>Tiles only: a tap passes through units to the tile behind them.</summary>
    BoardOnly,

    /// <summary>Only the tile or the unit that the tutorial asks for.</summary>
    Tutorial,
}
