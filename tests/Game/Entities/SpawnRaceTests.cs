using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

/// <summary>Two spawns of one record, as when a resync takes over from another while the board's models are still loading.</summary>
public sealed class SpawnRaceTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_spawn_of_an_entity_whose_model_is_loading_ends_only_once_the_model_is_on_the_board()
    {
        var entities = We.Module<IEntityModule>();
        var record = new EntityInfo
        {
            id = entities.CreateEntityId(),
            definitionId = new("ManaPotionDefinition"),
            tile = (ushort)Lane(3),
            owner = PlayerId.Gaia,
            level = 1,
            tiles = [(ushort)Lane(3)],
        };

        // The first resync starts the spawn and is replaced; the one that replaces it finds the entity there already.
        var first = entities.SpawnEntity(record);
        var second = entities.SpawnEntity(record);
        Assert.False(first.IsDone, "the model loaded at once, so nothing was left to wait for");

        We.Player.WaitFor(second);
        Assert.NotNull(entities.GetEntityInstance(record.id)?.Visual);
        We.Player.WaitFor(first);
    }
}
