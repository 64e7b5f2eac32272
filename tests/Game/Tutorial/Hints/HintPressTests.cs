using Duvo.Game.Match.Controllers;

namespace Duvo.Tests;

/// <summary>
/// A click that comes as a training hint comes goes where the player aimed it: on a card or END TURN it does what that control does,
/// whether it began before the bubble showed or on its first frames; only one on the bubble puts the bubble away.
/// </summary>
public sealed class HintPressTests : IDisposable
{
    private const string Movement = "General/Hints/titleMovement";

    private readonly World world = new();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    private static TutorialHintModule Hints => (TutorialHintModule)GamePlayEngine.Module<ITutorialHintModule>();

    public void Dispose() => world.Dispose();

    public enum EPress
    {
        /// <summary>Pressed before the bubble showed, let go once it shows.</summary>
        Before,

        /// <summary>Pressed and let go on the frame on which the bubble first shows.</summary>
        AsItComes,

        /// <summary>Pressed on the frame after it came, and let go on the next.</summary>
        Just,
    }

    [Theory]
    [InlineData(false, EPress.Before)]
    [InlineData(false, EPress.AsItComes)]
    [InlineData(false, EPress.Just)]
    [InlineData(true, EPress.Before)]
    [InlineData(true, EPress.AsItComes)]
    [InlineData(true, EPress.Just)]
    public void A_click_on_a_card_or_END_TURN_as_a_hint_comes_does_what_that_control_does(bool endTurn, EPress press)
    {
        var player = world.NewPlayer();
        player.Focus();
        Hints.Config.tutorialHint.Clear();
        Hints.Config.tutorialHint.Add(new MovementTutorialHint { cooldown = 0, priority = 0, title = Movement, description = Movement });
        var me = player.StartTraining();
        me.WaitForTurn();
        var hud = me.Hud();
        var card = hud.hand.spellCards.First(card => card.LooksUsable);
        var spot = Pointing.CenterOf(endTurn ? hud.endTurnButton.Node : card.Node);
        var turn = me.Turn;

        // The hint waits for the turn's banner to pass; a quick click begins as it goes.
        player.WaitUntil(() => !hud.characterTurns.IsBannerShowing, seconds: 10, what: "the banner to pass");
        if (press == EPress.Before)
            player.Send(InputEvent.PointerDown(spot));
        var held = 0.0;
        for (; !(Ui.IsViewLoaded(EScreen.HintPrompt) && Hints.IsHintDisplayed); held += player.FrameSeconds)
        {
            Assert.True(held < 5, "the hint did not come");
            player.Step();
        }

        Assert.True(press != EPress.Before || held < .25, $"the press was held {held} s before the hint came, which is no quick click");
        if (press == EPress.Just)
            player.Step();
        if (press != EPress.Before)
            player.Send(InputEvent.PointerDown(spot));
        player.Send(InputEvent.PointerUp(spot));

        if (endTurn)
        {
            player.WaitUntil(() => me.Turn > turn, seconds: 5, what: "the turn to end");
        }
        else
        {
            player.Run(.3);
            Assert.True(card.IsSelected, "the card let go of the click");
            Assert.Contains(me.Controller.NextTap, (ENextTap[])[ENextTap.ChooseTarget, ENextTap.NoTarget]);
        }
    }
}
