/*
 * Restarts a new player's game and checks that the engine reports itself initialised.
 */
namespace Duvo.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_game_boots_and_boots_again()
    {
        using var world = new World();
        world.NewPlayer().Restart();

        Assert.True(GameEngine.IsInitialized);
    }
}
