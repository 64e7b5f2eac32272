namespace Duvo.Game.Hud.Portals;

/// <summary>Makes a portal glow and blink the more, the nearer the hero who could win by entering it.</summary>
public sealed class PortalTile : Component, IPortalGlow
{
    public const string StateParameter = "State";

    public bool isEnemyPortal;
    public PortalHighlightConfig config = null!;
    public Animator animator = null!;
    public MeshRenderer ring = null!;

    public EPortalState State { get; private set; }

    // What the glow was last worked out from: the watched hero, the tile it stands on and where the portal stands. The glow
    // follows these alone, so a frame that finds them as they were keeps it as it is.
    private (EntityId Hero, int Tile, Vector3 Place)? shownFor;

    // Where the board's entities stood, by the grid's count of their moves, and where the portal stood, when the glow was last
    // looked at: until one of them moves, the watched hero is where it was, and nothing is looked up.
    private (int Placements, Vector3 Place)? lookedAt;

    // Looked at on every frame; the match keeps its modules for the life of the app.
    private IGridModule? grid;

    private IGridModule Grid => grid ??= InMatch.Grid;

    public void PlayGameOver()
    {
        UpdatePortalState(config.GameOverState);
        (shownFor, lookedAt) = (null, null);
    }

    /// <summary>Rewinding the animator forgets the state it was given, so the next frame gives it again.</summary>
    protected override void OnEnable() => (shownFor, lookedAt) = (null, null);

    protected override void Update()
    {
        if (State == EPortalState.State3) return;
        var looked = (Grid.PlacementChanges, Node.Position);
        if (looked == lookedAt) return;
        lookedAt = looked;
        if (WatchedPlace() is not { } watched || watched == shownFor) return;
        shownFor = watched;
        var distance = Vector3.Distance(Node.Position, Grid.IndexToWorld(watched.Tile));

        // Plain loops, so that a battle at rest allocates nothing.
        PortalStateByDistance? reached = null;
        var farthest = 1f;
        foreach (var row in config.StateByDistance)
        {
            if (row.Distance > distance && (reached is null || row.Distance < reached.Distance)) reached = row;
            farthest = MathF.Max(farthest, row.Distance);
        }

        UpdatePortalState(reached?.State ?? EPortalState.Inactive);
        UpdateBlinkingSpeed(1 - distance / farthest);
    }

    /// <summary>None while the watched hero is not on the board.</summary>
    private (EntityId Hero, int Tile, Vector3 Place)? WatchedPlace()
    {
        var hero = InMatch.Entities.GetPlayerHero(isEnemyPortal ? InMatch.Players.LocalPlayerId : InMatch.Players.RemotePlayerId);
        return hero.Exists && InMatch.Grid.IsOnBoard(hero.id) ? (hero.id, InMatch.TileOf(hero.id), Node.Position) : null;
    }

    private void UpdatePortalState(EPortalState newState)
    {
        if (newState != State) Log.Info($"UpdatePortalState: {newState}");
        State = newState;
        animator.SetInt(StateParameter, (int)State);
    }

    private void UpdateBlinkingSpeed(float percent)
    {
        var calm = config.BlinkingSpeed.Evaluate(Math.Clamp(percent, 0, 1));
        ring.Material.SetFloat(Material.BlinkSpeed, (1 - calm) * config.MaxBlinkingSpeed + config.MinBlinkingSpeed);
    }
}
