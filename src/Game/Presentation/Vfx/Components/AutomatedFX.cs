namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>What an automated effect takes over from its target.</summary>
[Flags]
public enum FXPosition
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Reparent = 4,
}

/// <summary>An effect that says how it is placed and when it is done.</summary>
public interface IAutomatedFX
{
    event Action<Node>? OnFXDone;

    FXPosition Position { get; }
}

/// <summary>An automated effect that nobody needs to wait for.</summary>
public sealed class DefaultGameEffectFX : Component, IAutomatedFX
{
    public event Action<Node>? OnFXDone;

    public FXPosition Position { get; init; }

    protected override void OnStart() => OnFXDone?.Invoke(Node);
}

/// <summary>An automated effect that holds still for a time, then stands higher up and reports that it is done.</summary>
public sealed class DamageFX : Component, IAutomatedFX
{
    public float duration;
    public float distance;

    private float currentTime;
    private Vector3 start;

    public event Action<Node>? OnFXDone;

    public FXPosition Position { get; init; }

    protected override void OnStart() => start = Node.LocalPosition;

    protected override void Update()
    {
        if (currentTime < duration)
        {
            Node.LocalPosition = start;
            currentTime += Time.DeltaTime;
            return;
        }

        Node.LocalPosition = start + Vector3.UnitY * distance;
        OnFXDone?.Invoke(Node);
    }

    protected override void OnDestroy() => OnFXDone = null;
}
