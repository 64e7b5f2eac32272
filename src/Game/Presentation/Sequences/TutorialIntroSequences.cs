namespace Duvo.Game.Presentation.Sequences;

/// <summary>One hero's arrival in the tutorial. It leaves the camera locked for the steps that follow.</summary>
public abstract class TutorialIntroSequence : BaseScriptedSequence
{
    public override void Init(object?[] args)
    {
    }

    protected static IEnumerator BringIn(PlayerId owner, BoardSideId side, Vector3 cameraOffset)
    {
        Battle.Camera.ResetZoom();
        Battle.Camera.ToggleAllCameraMovementLock(true);
        var spawnTile = Battle.Map.SpawnPoints.First(point => point.BoardSideId == side).TileId;
        yield return Battle.Camera.ScrollTo(Battle.Grid.IndexToWorld(spawnTile) + cameraOffset);
        yield return Battle.Arrivals.PlaySpawnAnim(owner, portalOwner: Battle.Players.OpponentId(owner), allowSkip: false);
        Battle.Arrivals.ToggleHeroVisual(owner, visible: true);
    }
}

/// <summary>The tutorial opponent's arrival.</summary>
public sealed class TutorialVudevoIntroSequence : TutorialIntroSequence
{
    protected override IEnumerator ExecuteWithOptional() => BringIn(Battle.Players.RemotePlayerId, BoardSideId.Right, Vector3.Zero);
}

/// <summary>The player's arrival in the tutorial.</summary>
public sealed class TutorialVozidudiIntroSequence : TutorialIntroSequence
{
    public Vector3 camPositionOffset;

    /// <summary>
    /// She comes in on her side; then the camera glides back to the board's middle, for the lessons that follow name both portals
    /// and the way between them, which a shot held on her side would cut at the far edge.
    /// </summary>
    protected override IEnumerator ExecuteWithOptional()
    {
        Battle.Camera.ScrollTo(Battle.Map.MapLayout.Center, instant: true);
        yield return BringIn(Battle.Players.LocalPlayerId, BoardSideId.Left, camPositionOffset);
        yield return Battle.Camera.ScrollTo(BetweenThePortals());
    }

    /// <summary>The middle of the way from one portal to the other, which the shot then shows as evenly as it can.</summary>
    private static Vector3 BetweenThePortals()
    {
        var portals = Battle.Map.PortalPoints.Select(point => Battle.Grid.IndexToWorld(point.TileId)).ToArray();
        var middle = portals.Length == 0 ? Battle.Map.MapLayout.Center : portals.Aggregate(Vector3.Add) / portals.Length;
        return middle with { Y = Battle.Map.MapLayout.Center.Y };
    }
}
