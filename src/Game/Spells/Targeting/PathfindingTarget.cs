namespace Duvo.Game.Spells.Targeting;

/// <summary>One way to attack: from which tile, aiming at which tile, hitting whom.</summary>
public sealed record PathfindingTarget(int OriginTile, int TargetedTile, EntityId AttackedEntity)
{
    private string? TargetName => InMatch.Entities.GetEntity(AttackedEntity).definition?.Name;

    public override string ToString() => $"target = {TargetName} aiming = {Describe(TargetedTile)} from = {Describe(OriginTile)}";

    private static string Describe(int tile)
    {
        var position = InMatch.Grid.IndexToGrid(tile);
        return $"{tile}(({position.X}, {position.Y}))";
    }
}
