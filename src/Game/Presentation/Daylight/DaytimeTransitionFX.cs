namespace Duvo.Game.Presentation.Daylight;

/// <summary>Names the parts of an effect that covers the change between day and night.</summary>
public sealed class DaytimeTransitionFX : Component
{
    public Camera transitionCamera = null!;
    public Node effect = null!;
    public Animator animator = null!;
    public DaytimeTransitionAnimEvent animEvent = null!;
}

/// <summary>Reports the moment at which that effect's clip starts to clear.</summary>
public sealed class DaytimeTransitionAnimEvent : Component
{
    public event Action? OnBeginOut;

    public void BeginOut() => OnBeginOut?.Invoke();
}
