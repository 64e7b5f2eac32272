namespace Duvo.Game.Data;

/// <summary>Questions about a definition that is known only by its id.</summary>
public static class EntityDefinitionIdExtension
{
    public static bool IsType(this EntityDefinitionId id, EEntityType type) =>
        GameEngine.Module<IDatabasesModule>().Entities[id].Type == type;
}
