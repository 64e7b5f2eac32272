namespace Duvo.Game.Grid.Pointing;

/// <summary>What a pointer-sensitive part of the scene passes on besides drags.</summary>
public enum ETriggerGroup
{
    None,

    /// <summary>The scenery: drags only.</summary>
    Board,

    Units,
    Grid,
}
