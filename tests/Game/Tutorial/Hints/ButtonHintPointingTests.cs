using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>
/// The hints that ask for a click on a button of the HUD, the hero's power and a hireling's, point at that button with the lesson's
/// hand, as the lessons about the board point at what they name, and so does the one on the opponent's mana, at its number; the hand
/// goes with its bubble.
/// </summary>
public sealed class ButtonHintPointingTests : IDisposable
{
    private readonly World world = new();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    /// <summary>What the findings about a lesson's bubble and hand speak of.</summary>
    private static readonly string[] Lesson = ["lesson", "bubble", "hand", "tip"];

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void The_hints_on_the_heros_power_calling_hirelings_and_the_enemys_mana_point_at_it(string language)
    {
        var player = world.NewPlayer(options => options with { Language = language });
        var me = player.StartTraining();
        me.WaitForTurn();
        me.Settle();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();

        // The enemy's hero stands beside her, within her power's reach.
        var reach = me.ReachOf(me.Hero);
        var beside = reach.ReachableTiles().First(tile => me.Distance(reach.Origin, tile) == 1);
        me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(me.EnemyHero, beside, triggerOnTileEnter: false);
        player.Step(4);

        var hud = me.Hud();
        foreach (var (hint, button) in ((BaseTutorialHint, RectNode)[])[
            (hints.Config.tutorialHint.OfType<AbilityTutorialHint>().Single(), (RectNode)hud.actions.abilityButton.Node),
            (hints.Config.tutorialHint.OfType<SummonMinionsTutorialHint>().Single(), (RectNode)hud.actions.minionButtons[0].Node),
            (hints.Config.tutorialHint.OfType<EnemyManaTutorialHint>().Single(), (RectNode)hud.opponent.manaNumberTxt!.Node.Parent!)])
        {
            player.Focus();
            hints.DisposeHint();
            player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt) && !hints.IsHintDisplayed, seconds: 5, what: "the last hint to go");
            hints.Teach(hint);
            var title = hint.Heading();
            player.WaitUntil(() => player.Shows(title) && !Ui.IsTransitioning(EScreen.HintPrompt), seconds: 5, what: $"\"{title}\"");
            player.Step(8);

            var scene = LayoutScene.Read(player);
            var tips = scene.Of(InstructionKind.Tip).Where(tip => tip.Owner.StartsWith("hand", StringComparison.Ordinal)).ToList();
            Assert.True(tips.Exists(tip => LayoutCheck.Distance(tip.Box, button.WorldRect) <= PointingOffWhatItNames.Reach),
                $"\"{title}\": no finger on its button at {button.WorldRect}; tips at {string.Join(", ", tips.Select(tip => tip.Box))}");
            // The bars of the two heroes side by side are the overlays' own to lay out; the lesson's marks are what is held here.
            var findings = player.LayoutFindings().Where(finding => Lesson.Any(finding.Contains)).ToList();
            Assert.True(findings.Count == 0, $"\"{title}\":\n{string.Join("\n", findings)}");
            var pulse = LessonHandPulse.Faults(player);
            Assert.True(pulse.Count == 0, $"\"{title}\":\n{string.Join("\n", pulse.Take(6))}");

            // The hand goes with its bubble.
            player.Focus();
            hints.DisposeHint();
            player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 5, what: $"\"{title}\" to go");
            var left = Scenes.FindAll<HudOverlayElement>().Where(hand => hand.Node.ActiveInHierarchy && hand.Positioner is PointingHandPositioner { Mark: var mark } && mark == button).ToList();
            Assert.True(left.Count == 0, $"\"{title}\" left its hand behind");
        }
    }
}
