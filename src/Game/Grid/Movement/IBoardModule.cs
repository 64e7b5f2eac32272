namespace Duvo.Game.Grid.Movement;

/// <summary>Hands out the systems that carry units from tile to tile.</summary>
public interface IBoardModule : IBaseGameplayModule
{
    T BoardSystem<T>() where T : class;
}
