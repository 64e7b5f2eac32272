/*
 * Keeps one instance of each movement system under its concrete type, so asking for an interface
 * or an unlisted type throws.
 */
namespace Duvo.Game.Grid.Movement;

/// <inheritdoc cref="IBoardModule"/>
public sealed class BoardModule() : BaseGameplayModule, IBoardModule
{
    private readonly Dictionary<Type, object> boardSystem =
        new object[] { new MoveEntityBoardSystem(), new TeleportEntityBoardSystem(), new ShoveEntityBoardSystem() }
            .ToDictionary(system => system.GetType());

    public T BoardSystem<T>() where T : class => (T)boardSystem[typeof(T)];
}
