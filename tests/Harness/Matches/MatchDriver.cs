namespace Duvo.Harness;

/// <summary>Starts matches on a world's players, by the hub's battle button, and returns at the first turn.</summary>
public static class MatchDriver
{
    /// <summary>A ranked match between two new players.</summary>
    public static Duel StartDuel(this World world) => world.NewPlayer().StartDuel(world.NewPlayer());

    public static Duel StartDuel(this Player one, Player other)
    {
        one.Search();
        other.Search();
        var (a, b) = (one.AwaitMatch(), other.AwaitMatch());
        if (a.Room != b.Room)
            throw new HarnessException("The two players were not matched with each other.");

        return a.Module<IGameFlowModule>().IsMyTurn() ? new Duel(a, b) : new Duel(b, a);
    }

    /// <summary>A ranked match against the bot that a lone player gets.</summary>
    public static Fighter StartBotMatch(this Player player)
    {
        player.Search();
        return player.AwaitMatch();
    }

    /// <param name="battle">Which of the three training battles, from 1.</param>
    public static Fighter StartTraining(this Player player, int battle = 1)
    {
        player.Focus();
        player.WaitFor(GameEngine.Module<ITutorialModule>().SkipToStep(ETutorialMainStep.Training_Battle_1 + (battle - 1)));
        player.Search();
        player.ReadTrainingOpening(battle);
        return player.AwaitMatch();
    }

    /// <summary>
    /// Clicks away a training battle's first words, which wait for the click, and the first turn for them. The retry of a battle just
    /// lost has words of its own.
    /// </summary>
    public static void ReadTrainingOpening(this Player player, int battle = 1)
    {
        string[] openings = [Localization.Get($"General/Tutorial/Training{battle}Title"), Localization.Get($"General/Tutorial/Training{battle}RetryTitle")];
        player.WaitUntil(() => GamePlayEngine.IsEnabled && openings.Any(player.Shows), seconds: 90, what: "the training's opening words");
        player.WaitForScreens();
        player.Run(.1);
        player.TapAt(Display.Size / 2);
    }

    /// <summary>Begins the search for a match and returns at once.</summary>
    public static void Search(this Player player)
    {
        player.WaitUntil(() => InternetConnection.Connection() is { ShortTime.Health: >= 0.8f, MediumTime.Health: >= 0.7f });
        GameEngine.Module<IAppTransitionModule>().GoToGame();
    }

    public static Fighter AwaitMatch(this Player player)
    {
        player.WaitUntil(
            () => GamePlayEngine.IsInGame
                && GamePlayEngine.Module<IGameFlowModule>().GameStateTracker.GameState is EGameState.PlayerTurn or EGameState.OpponentTurn,
            seconds: 90,
            "the first turn");
        return new Fighter(player);
    }
}
