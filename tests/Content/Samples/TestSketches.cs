namespace Duvo.Tests.Samples;

// The tests that docs/architecture.md and docs/matches.md sketch. Both are compiled; the first also runs.

public static class TestSketches
{
    public static void Settings()
    {
        using var world = new World();          // the real server, on a stepped clock
        var player = world.NewPlayer();         // a real client, booted over a real socket
        player.Tap("OnSettingsButtonClick");    // through hit-testing, as a pointer would
        player.WaitUntil(() => player.Shows("Music"));
    }

    public static void Duel()
    {
        using var world = new World();
        var duel = world.StartDuel();            // or player.StartBotMatch(), player.StartTraining(battle)
        var (first, second) = duel;

        first.Cast(new SpellId("FireBall01"), first.TileOf(first.EnemyHero));
        first.EndTurn();
        second.PlayTurn(new Random(1));
        duel.AssertInStep();                     // both boards and the ledger
    }
}
