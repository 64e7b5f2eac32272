namespace Duvo.Game.Grid.Highlights;

/// <summary>Shows the arrow along the path that a unit would walk.</summary>
public interface IGridPathHighlight
{
    void ShowPath(TilePath path);

    void HidePath();
}
