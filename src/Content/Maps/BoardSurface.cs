namespace Duvo.Content.Maps;

/// <summary>The part of every arena's scene that takes taps on tiles and drags anywhere.</summary>
public static class BoardSurface
{
    private const float Horizon = 200;

    public static Node Create()
    {
        var surface = new Node("Board");

        // The grid module gives it its mesh, in the node's own x-y plane.
        var tiles = surface.AddChild(new Node("Tiles") { LocalRotation = Rotations.Euler(90, 0, 0) });
        tiles.Add<MeshCollider>();
        tiles.Add<GridVisualObject>();
        tiles.Add(new InputTrigger { Group = ETriggerGroup.Grid });

        // Also of the tile group, so that a tap beside the board cancels what the player was aiming.
        var surroundings = surface.AddChild(new Node("Surroundings") { LocalPosition = new(0, -0.1f, 0) });
        surroundings.Add(new BoxCollider { size = new(Horizon, 0.1f, Horizon) });
        surroundings.Add(new InputTrigger { Group = ETriggerGroup.Grid });
        return surface;
    }
}
