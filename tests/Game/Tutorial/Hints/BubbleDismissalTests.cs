using Duvo.Game.Match.Controllers;
using Duvo.Game.Tutorial.Steps;
using Duvo.Game.Tutorial.Suggestions;

namespace Duvo.Tests;

/// <summary>
/// Whatever tells the player what to do in a training battle goes without a trace: the unit they had picked stays picked, and their
/// next click on a foe aims at it.
/// </summary>
public sealed class BubbleDismissalTests : IDisposable
{
    private const string Title = "General/Hints/titleMovement";

    private readonly World world = new();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    private static TutorialHintModule Hints => (TutorialHintModule)GamePlayEngine.Module<ITutorialHintModule>();

    public void Dispose() => world.Dispose();

    public enum EBubble
    {
        /// <summary>A training hint, clicked away.</summary>
        Hint,

        /// <summary>A lesson of the script, clicked away on its bubble.</summary>
        Lesson,

        /// <summary>The bot's advice, clicked on where it stands.</summary>
        Advice,

        /// <summary>A training lesson with a hand on the board: the star of the selected unit's level.</summary>
        StarLesson,
    }

    [Theory]
    [InlineData(EBubble.Hint)]
    [InlineData(EBubble.Lesson)]
    [InlineData(EBubble.Advice)]
    [InlineData(EBubble.StarLesson)]
    public void Putting_a_bubble_away_keeps_the_hero_picked_and_the_next_click_on_a_foe_aims_at_it(EBubble kind)
    {
        var (player, me) = HeroPicked();
        var (picked, next) = (me.Controller.CurrentSelectionState, me.Controller.NextTap);

        var bubble = Show(player, me, kind);

        // The player clicks it where it stands over the board, and not over a button, where a click that went through would drop her.
        var box = bubble.WorldRect;
        var spot = Enumerable.Range(1, 9)
            .SelectMany(x => Enumerable.Range(1, 3).Select(y => UiSpace.ToScreen(box.Min + box.Size * new Vector2(x / 10f, y / 4f))))
            .FirstOrDefault(point => Physics.Pick(point, out _) && (UiSystem.Current.HitTest(point) is not { } hit || hit.IsChildOf(bubble)));
        Assert.True(spot != default, "no part of the bubble stands over the board");
        player.TapAt(spot);
        player.WaitUntil(() => kind == EBubble.Advice ? !ActionSuggestionPromptView.IsPointing : !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 3,
            what: "the bubble to go");
        player.Run(1);
        Assert.Equal(me.Hero, me.Controller.SelectedEntity);
        Assert.Equal((picked, next), (me.Controller.CurrentSelectionState, me.Controller.NextTap));

        // The foe comes to stand beside her, so that a click on it aims her attack there and then.
        FoeBeside(player, me);
        me.TapUnit(me.EnemyHero);
        Assert.Equal(ENextTap.ConfirmAttack, me.Controller.NextTap);
    }

    /// <summary>
    /// A click on a foe beside the picked hero while a bubble is up aims her attack there, and says so as it would without the bubble:
    /// the line over the cards asks for the second click, so that the first does not look dead. A lesson of the script is not among
    /// them: it holds the board until it has been read.
    /// </summary>
    [Theory]
    [InlineData(EBubble.Hint)]
    [InlineData(EBubble.Advice)]
    public void A_click_on_a_foe_while_a_bubble_is_up_aims_at_it_and_the_line_asks_for_the_second_click(EBubble kind)
    {
        var (player, me) = HeroPicked();
        FoeBeside(player, me);
        Show(player, me, kind);

        me.TapUnit(me.EnemyHero);
        Assert.Equal(ENextTap.ConfirmAttack, me.Controller.NextTap);
        player.Run(1);
        Assert.True(player.ShownTexts().Exists(text => text.Contains("to attack")), $"nothing asks for the second click: {string.Join(" | ", player.ShownTexts())}");
    }

    /// <summary>
    /// A player who has made the first of two clicks and stops to think is not given the bot's advice over the line that asks for
    /// the second: the line keeps asking, as long as the board waits for that click, whether the advice's while runs out then or
    /// ran out under a hint, so that the advice was up when the first click came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_board_waits_for_the_second_click_the_advice_leaves_the_line_asking_for_it(bool afterAHint)
    {
        var (player, me) = HeroPicked();
        FoeBeside(player, me);
        var advice = (ActionSuggestionModule)GamePlayEngine.Module<IActionSuggestionModule>();

        // The advice's while may run out under a hint: it waits for the slot, which the hint gives up as the first click comes.
        if (afterAHint)
        {
            Show(player, me, EBubble.Hint);
            player.Run(advice.Config.SuggestionDelay + 1);
        }

        me.TapUnit(me.EnemyHero);
        Assert.Equal(ENextTap.ConfirmAttack, me.Controller.NextTap);
        var caption = me.Hud().tapHint;
        player.Run(TutorialHintModule.FadeTime + .2);
        for (var waited = 0.0; waited < advice.Config.SuggestionDelay * 3; waited += player.FrameSeconds)
        {
            player.Step();
            Assert.True(caption.box.ActiveInHierarchy && caption.hintTxt.Text.Contains("to attack"),
                $"{waited:0.0} s after the first click the line says \"{(caption.box.ActiveInHierarchy ? caption.hintTxt.Text : "")}\" while {InstructionSlot.Current.HeldBy} holds the slot");
        }
    }

    /// <summary>A training battle in which only the bubble that the test brings up comes, with the player's hero picked.</summary>
    private (Player Player, Fighter Me) HeroPicked()
    {
        var player = world.NewPlayer();
        player.Focus();
        Hints.Config.tutorialHint.Clear();
        var me = player.StartTraining(battle: 3);
        me.Settle();
        if (me.Controller.SelectedEntity != me.Hero)
            me.TapUnit(me.Hero);
        Assert.Equal(me.Hero, me.Controller.SelectedEntity);
        return (player, me);
    }

    private static void FoeBeside(Player player, Fighter me)
    {
        var grid = me.Module<IGridModule>();
        var beside = Enumerable.Range(0, grid.GetGridBounds().X * grid.GetGridBounds().Y)
            .First(tile => me.Distance(tile, me.TileOf(me.Hero)) == 1 && grid.EntitiesOn(tile).IsEmpty);
        me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(me.EnemyHero, beside, triggerOnTileEnter: false);
        player.Run(1);
    }

    /// <summary>Brings up a bubble of that kind over the match and returns what the player clicks to put it away.</summary>
    private static RectNode Show(Player player, Fighter me, EBubble kind)
    {
        switch (kind)
        {
            case EBubble.Hint:
                Hints.Teach(new MovementTutorialHint { title = Title, description = Title });
                break;
            case EBubble.StarLesson:
                Hints.Teach(new LevelBadgeTutorialHint { title = Title, description = Title });
                break;
            case EBubble.Lesson:
                new DisplayHintTutorialStep
                {
                    allowSkip = true, title = Title, description = Title, hintSide = HintPromptControllerInfo.EHintSide.Top,
                }.PlayStep(new CompositeTutorialStep());
                break;
            case EBubble.Advice:
                // The bot's advice to use the ability, whose bubble stands over the board above the button; the bot gives none of its own.
                var advice = (ActionSuggestionModule)GamePlayEngine.Module<IActionSuggestionModule>();
                advice.ToggleActionSuggestion(false);
                var ability = advice.Config.Suggestions.Single(each => each.Behavior == AiBehaviorInfo.EBehaviourType.Ability).Clone();
                var aim = new AiBehaviorInfo(AiBehaviorInfo.EBehaviourType.Ability, me.Hero, me.TileOf(me.EnemyHero), SpellId.Invalid);
                ability.Display(aim, me.Controller, ability.Dispose);
                player.WaitUntil(() => ActionSuggestionPromptView.IsPointing && !Ui.IsTransitioning(), seconds: 5, what: "the advice");
                player.Run(.2);
                return Ui.GetView<ActionSuggestionPromptView>(EScreen.ActionSuggestionPrompt)!.bubble!;
        }

        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt) && !Ui.IsTransitioning(), seconds: 5, what: "the bubble");
        player.Run(.2);
        return Ui.GetView<HintPromptView>(EScreen.HintPrompt)!.prompts.Single(prompt => prompt.Node.ActiveInHierarchy).Rect;
    }
}
