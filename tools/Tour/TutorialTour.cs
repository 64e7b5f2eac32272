using Duvo.Game.Hud.Screen;

namespace Duvo.Tools.Tour;

/// <summary>
/// The tutorial as a newcomer meets it, one picture before each thing that it asks of them: the first battle click by click, the
/// first chest, the first upgrade, the first of each training battle's turns, and the conclusion.
/// </summary>
public sealed class TutorialTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World(World.Newcomers);
        var player = world.AddPlayer().AcceptLegalTerms();
        var launcher = player.Launch();
        studio.Dress(player);
        player.AwaitBoot(launcher);

        var shots = 0;
        var turnsShot = new HashSet<ETutorialMainStep>();
        Tutoring? guide = null;
        guide = new Tutoring(player)
        {
            BeforeEach = what =>
            {
                var step = guide!.Step;

                // Of a training battle, only the opening and its first turn.
                if (what.StartsWith("play a turn") && !turnsShot.Add(step))
                    return;

                // As the player sees it once it has settled: a turn opens with its banner, a hint that came with it follows once
                // the banner has gone, and a prompt that has just opened is still bringing in what it shows.
                player.WaitUntil(() => !IsTurnOpening(), seconds: 5, what: "the turn's banner and the hint that waits for it");
                player.WaitForScreens();
                player.Run(.8);

                studio.Shoot(player, $"tutorial-{++shots:00}-{(int)step}-{Name(what)}");
            },
        };
        guide.PlayTo(ETutorialMainStep.TutorialCompleted);
        player.Run(1);
        studio.Shoot(player, $"tutorial-{++shots:00}-done");
    }

    private static bool IsTurnOpening() =>
        GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen)?.characterTurns.IsBannerShowing == true
        || (GamePlayEngine.HasModule<ITutorialHintModule>() && GamePlayEngine.Module<ITutorialHintModule>().IsHintWaiting);

    private static string Name(string what) =>
        string.Join("-", what.Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(4)).Trim(',', '.').ToLowerInvariant();
}
