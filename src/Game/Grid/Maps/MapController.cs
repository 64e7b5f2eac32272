namespace Duvo.Game.Grid.Maps;

/// <summary>Hides a map's scenery between matches, so that its scene can stay loaded.</summary>
public sealed class MapController : Component
{
    public List<Node> objects = [];

    public void ToggleScene(bool isEnable)
    {
        foreach (var node in objects)
            node.SetActive(isEnable);
    }
}
