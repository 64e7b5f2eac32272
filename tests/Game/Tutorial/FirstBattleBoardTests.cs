using Duvo.Content.Maps;
using Duvo.Content.Roster;

namespace Duvo.Tests;

/// <summary>The first battle's board, as the newcomer is led over it.</summary>
public sealed class FirstBattleBoardTests : IDisposable
{
    /// <summary>How many rows behind a hero an obstacle's top still shows between her hat and her bar, at the first battle's framing.</summary>
    private const int RowsThatReach = 2;

    private readonly World world = new(World.Newcomers);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Wherever the lessons lead the hero, no rock or tree stands close behind her in her column: its top would show between her hat
    /// and her bar, read as part of her, and take the tap that the lesson asks to give her.
    /// </summary>
    [Fact]
    public void No_obstacle_stands_close_behind_a_tile_that_the_first_battle_leads_the_hero_to()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        var stood = new HashSet<int>();
        for (var acts = 0; guide.Step <= ETutorialMainStep.FirstGame; acts++)
        {
            Assert.True(acts < 3000, "the first battle never ended");
            guide.Act();
            if (GamePlayEngine.IsInGame && GamePlayEngine.Module<IGameFlowModule>().GameStateTracker.GameState.HasFlag(EGameState.PlayerTurn))
            {
                var (entities, grid) = (GamePlayEngine.Module<IEntityModule>(), GamePlayEngine.Module<IGridModule>());
                var hero = entities.GetPlayerHero(GamePlayEngine.Module<IPlayerModule>().LocalPlayerId);
                if (hero.Exists)
                    stood.Add(grid.GetEntityTile(hero.id));
            }
        }

        var map = BattleMaps.Tutorial;
        EntityDefinitionId[] obstacles = [BoardObjects.Rock, BoardObjects.Tree, BoardObjects.Pillar, BoardObjects.Crystal];
        var blocked = map.ToData(new MusicData()).Tiles.Where(tile => tile.Content.Any(entry => obstacles.Contains(entry.Id)))
            .Select(tile => tile.TileIndex).ToHashSet();
        Assert.True(stood.Count >= 3, $"the hero stood only on {string.Join(", ", stood)}");
        var faults = stood.SelectMany(tile => Enumerable.Range(1, RowsThatReach).Select(rows => (tile, behind: tile + rows * map.Width)))
            .Where(pair => blocked.Contains(pair.behind)).Select(pair => $"an obstacle on tile {pair.behind}, behind the hero on {pair.tile}");
        Assert.Empty(faults);
    }
}
