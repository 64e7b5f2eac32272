/*
 * Registers one game scene per battle map, joining island scenery, board surface and daylight
 * under a root whose MapController holds all three.
 */
using Duvo.Content.App;

namespace Duvo.Content.Maps;

/// <summary>The scene of each map.</summary>
public sealed class ArenaScenes : IContentPack
{
    public void Build(ContentBuilder content)
    {
        // Only Scenery runs in parallel; AsOrdered keeps registration in map order, and the loop
        // body runs on one thread.
        foreach (var (map, scenery) in BattleMaps.All.AsParallel().AsOrdered().Select(map => (map, Scenery(map))))
        {
            var root = new Node(map.Name);
            Node[] objects = [root.AddChild(scenery), root.AddChild(BoardSurface.Create()), root.AddChild(Daylight.Create())];
            root.Add(new MapController { objects = [.. objects] });
            content.AddGameScene($"arena-{map.Name.ToLowerInvariant()}", map.Name, root);
        }
    }

    private static Node Scenery(BattleMap map) => IslandArena.Lay(map.Width, map.Height, ArenaThemes.Of(map)).Build("Scenery");
}
