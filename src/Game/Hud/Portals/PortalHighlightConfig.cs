namespace Duvo.Game.Hud.Portals;

/// <summary>How alarmed a portal looks.</summary>
public enum EPortalState
{
    Inactive,
    State1,
    State2,
    State3,
}

/// <summary>The state of a portal while the opposing hero is nearer than a distance.</summary>
[Content]
public sealed record PortalStateByDistance(float Distance, EPortalState State);

/// <summary>How a portal warns of an approaching hero.</summary>
public sealed class PortalHighlightConfig : Asset, IUnchanging
{
    public PortalStateByDistance[] StateByDistance { get; init; } = [];
    public int MinBlinkingSpeed { get; init; }

    /// <summary>Added to the least speed where <see cref="BlinkingSpeed"/> is 0.</summary>
    public int MaxBlinkingSpeed { get; init; }

    public EPortalState GameOverState { get; init; }

    /// <summary>From a hero at the farthest distance (0) to one on the portal (1).</summary>
    public Curve BlinkingSpeed { get; init; } = Curve.Constant(1);
}
