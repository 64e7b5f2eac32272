namespace Duvo.Game.Match.Flow;

/// <summary>Tells whose turn it is, whether an action is being carried out, and whether the match is over.</summary>
public interface IGameStateTracker
{
    event Action<EGameState>? Changed;

    EGameState GameState { get; }
}

/// <inheritdoc cref="IGameStateTracker"/>
public sealed class GameStateTracker : IGameStateTracker
{
    public event Action<EGameState>? Changed;

    public EGameState GameState { get; private set; }

    public void Set(EGameState state, bool enable)
    {
        var next = enable ? GameState | state : GameState & ~state;
        if (next == GameState)
            return;

        GameState = next;
        Changed?.Invoke(next);
    }

    /// <summary>Clears every flag without telling anyone.</summary>
    public void Reset() => GameState = EGameState.None;
}
