using Duvo.Game.Tutorial.Prompts;
using Duvo.Game.Tutorial.Steps;
using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>The first battle's pointing hand, as a newcomer follows it with the pointer.</summary>
public sealed class TutorialHandTests : IDisposable
{
    /// <summary>Tiles two or three columns from the spot, on its row or the next: free of it and of what stands on it.</summary>
    private static readonly Vector2Int[] Aside = [new(2, 0), new(-2, 0), new(3, 0), new(-3, 0), new(2, 1), new(-2, 1), new(2, -1), new(-2, -1)];

    private readonly World world = new(World.Newcomers);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// All through the first battle, a tap where the lesson's hand rests its finger is the tap the lesson asks for, Vudevo's too as
    /// the fire ball is aimed at him; and before each, a tap on another tile of the board is refused out loud: the hand pops.
    /// </summary>
    [Fact]
    public void In_the_first_battle_a_tap_at_the_fingertip_does_what_the_lesson_asks_and_a_tap_elsewhere_pops_the_hand()
    {
        var refused = new List<string>();
        Tutoring? guide = null;
        guide = new Tutoring(world.AddPlayer().LaunchNewInstallation())
        {
            FollowsTheHand = true,
            BeforeEach = what =>
            {
                if (what.StartsWith("click the glowing spot"))
                    refused.Add(TapBeside(guide!.Player));
            },
        };
        guide.PlayTo(ETutorialMainStep.UnlockChest);

        Assert.True(refused.Count >= 10, $"only {refused.Count} spots were asked for");
        Assert.True(refused.All(fault => fault == ""), string.Join("\n", refused.Where(fault => fault != "")));
    }

    /// <summary>
    /// The lesson that asks to hold the fire ball down answers a quick click on it: its frame pops, and the lesson waits on for the
    /// hold, which goes on to the aim.
    /// </summary>
    [Fact]
    public void A_quick_click_on_the_card_that_a_lesson_asks_to_hold_pops_its_frame()
    {
        var popped = new List<bool>();
        Tutoring? guide = null;
        guide = new Tutoring(world.AddPlayer().LaunchNewInstallation())
        {
            BeforeEach = what =>
            {
                var player = guide!.Player;
                if (!what.StartsWith("press the button") || popped.Count > 0 || !player.Shows(Localization.Get("General/Tutorial/CardHoldTitle")))
                    return;

                player.Run(.8);
                var frame = GameEngine.Module<IUIModule>().GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)!.fakeButton;
                player.TapAt(Pointing.CenterOf(frame));
                var seen = false;
                for (var frameCount = 0; frameCount < 10; frameCount++)
                {
                    player.Step(1);
                    seen |= frame.Get<Nudging>() is { IsPopping: true };
                }

                popped.Add(seen && player.Shows(Localization.Get("General/Tutorial/CardHoldTitle")));
                player.Run(.6);
            },
        };
        guide.PlayTo(ETutorialMainStep.UnlockChest);

        Assert.Equal([true], popped);
    }

    /// <summary>
    /// In the first battle, each lesson that asks for a tile or a unit takes a press on its hand's fist, which lies on the tile below
    /// or beside the spot, or on a figure there: the press on the hand is the tap the lesson asks for, and the battle goes on to its end.
    /// </summary>
    [Fact]
    public void In_the_first_battle_a_press_on_the_hand_beside_the_spot_is_the_tap_that_the_lesson_asks_for()
    {
        var offTheSpot = 0;
        Tutoring? guide = null;
        guide = new Tutoring(world.AddPlayer().LaunchNewInstallation())
        {
            PressesTheHand = true,
            BeforeEach = what =>
            {
                if (what.StartsWith("click the glowing spot") && FistIsOffTheSpot())
                    offTheSpot++;
            },
        };
        guide.PlayTo(ETutorialMainStep.UnlockChest);

        Assert.True(offTheSpot >= 5, $"the hand's fist lay off the spot only {offTheSpot} times");
    }

    /// <summary>
    /// Each menu lesson's hand hangs off its button, the Deck tab's and Start unlocking's among them: a newcomer who presses the
    /// hand's fist there presses the button, and the tutorial goes on through the menu lessons to the training battles.
    /// </summary>
    [Fact]
    public void A_press_on_a_menu_lessons_hand_off_its_button_is_a_press_on_the_button()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation()) { PressesTheMenuHand = true };
        guide.PlayTo(ETutorialMainStep.Training_Battle_1);

        Assert.True(guide.HandsPressed >= 3, $"the hand's fist hung off its button only {guide.HandsPressed} times");
    }

    /// <summary>Whether the ground under the fist of the lesson's hand on the board is another tile than the one it points at.</summary>
    private static bool FistIsOffTheSpot()
    {
        var hand = Scenes.FindAll<HudOverlayElement>().Single(element => element.Node.ActiveInHierarchy);
        if (hand.Positioner is not PointingHandPositioner { Target: var spot } || hand.Node is not RectNode node)
            return false;

        var grid = GamePlayEngine.Module<IGridModule>();
        var fist = UiSpace.ToScreen(TutorialButtonFocusModalView.HandShape(node)[1].Center);
        return Camera.Main!.ScreenPointToRay(fist).HitGround(spot.Y) is { } ground && grid.WorldToIndex(ground) != grid.WorldToIndex(spot);
    }

    /// <summary>
    /// Taps a free tile of the board away from the spot that the hand names, where nothing of the interface lies, and tells how the
    /// hand answered: nothing when it popped.
    /// </summary>
    private static string TapBeside(Player player)
    {
        player.Run(.5);
        var hand = Scenes.FindAll<HudOverlayElement>().Single(element => element.Node.ActiveInHierarchy);
        var spot = hand.Positioner switch
        {
            PointingHandPositioner pointing => pointing.Target,
            HintPromptStaticPositioner fixedBeside => fixedBeside.Target,
            _ => throw new InvalidOperationException("the hand names no spot"),
        };
        var grid = GamePlayEngine.Module<IGridModule>();
        var origin = grid.WorldToIndex(spot);
        var beside = (from tile in grid.GetTilePattern(origin, Aside, tile => grid.GetEntitiesOnTile(tile).Count == 0)
                      let onScreen = Camera.Main!.WorldToScreenPoint(grid.IndexToWorld(tile))
                      let point = new Vector2(onScreen.X, onScreen.Y)
                      where UiSystem.Current.HitTestUi(UiSpace.FromScreen(point), _ => false) is null
                      select point).First();

        // Its box, which the pop grows; its scale is its pulse's, which plays whatever the taps.
        var rest = ((RectNode)hand.Node).Size;
        player.TapAt(beside);
        var grown = 0f;
        for (var frame = 0; frame < 20; frame++)
        {
            player.Step(1);
            grown = MathF.Max(grown, ((RectNode)hand.Node).Size.X / rest.X);
        }

        player.Run(.5);
        return grown > 1.05f ? "" : $"a tap at {beside} beside the spot on tile {origin} left the hand as it was";
    }
}
