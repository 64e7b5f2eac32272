using Duvo.Content.App;

namespace Duvo.Content.Maps;

/// <summary>The scene of each map.</summary>
public sealed class ArenaScenes : IContentPack
{
    public void Build(ContentBuilder content)
    {
        foreach (var map in BattleMaps.All)
        {
            var root = new Node(map.Name);
            root.Add(new MapController { objects = [root.AddChild(BoardSurface.Create()), root.AddChild(Daylight.Create())] });
            content.AddGameScene($"arena-{map.Name.ToLowerInvariant()}", map.Name, root);
        }
    }
}
