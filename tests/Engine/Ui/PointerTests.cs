using Duvo.Content.Kits.Ui;
using static Duvo.Content.Kits.Ui.Containers;
using static Duvo.Content.Kits.Ui.Widgets;

namespace Duvo.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly UiSandbox game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_within_one_frame_bubbles_to_its_handler_and_can_still_be_polled()
    {
        Listen(game.Show(Area(Area().Size(100).Blocking(), Text().Showing("Labels take no hits"))));

        Input.Queue(InputEvent.PointerDown(Middle, EPointerButton.Secondary));
        Input.Queue(InputEvent.PointerUp(Middle, EPointerButton.Secondary));
        Input.Queue(InputEvent.PointerDown(Middle));
        Input.Queue(InputEvent.PointerUp(Middle));
        game.Step();
        Assert.Equal((ETouchPhase.Began, true), (Input.GetTouch(0).Phase, Input.IsPointerOverUi));
        game.Step();
        Assert.Equal(ETouchPhase.Ended, Input.GetTouch(0).Phase);
        Assert.Equal(["Down", "Up", "Click", "Exit"], heard);
    }

    [Fact]
    public void A_drag_is_never_a_click_but_a_shaky_press_is()
    {
        Listen(game.Show(Area().Blocking()));

        game.Drag(Middle, Middle + new Vector2(8), frames: 1);
        game.Drag(Middle, Middle + new Vector2(80), frames: 1);

        Assert.Equal(["Down", "Up", "Click", "Exit", "Down", "BeginDrag", "Drag", "Up", "EndDrag", "Exit"], heard);
    }

    [Fact]
    public void Hits_go_to_what_is_drawn_on_top_and_not_switched_off_or_masked_away()
    {
        var raised = game.Show(Area().Size(100).Blocking().Having(new Canvas { OverrideSorting = true, SortingOrder = 1 }));
        var plain = game.Show(Area().Size(300).Blocking());
        game.Show(Area(Area().Size(900).Blocking()).Size(20).At(Anchor.Center, 0, 200).Masked());
        game.Show(Area().Blocking().PassThrough());
        Assert.Same(raised, UiSystem.Current.HitTest(Middle));
        Assert.Contains("covers it", Assert.Throws<HarnessException>(() => game.Tap(plain)).Message);

        raised.Require<Canvas>().Enabled = false;
        Assert.Same(plain, UiSystem.Current.HitTest(Middle));

        game.Canvas.Enabled = false;
        raised.Require<Canvas>().Enabled = true;
        Assert.Null(UiSystem.Current.HitTest(Middle));
    }

    [Fact]
    public void A_list_scrolls_from_its_buttons_coasts_and_springs_back()
    {
        var list = game.Show(ScrollList(Enumerable.Range(0, 30).Select(_ => Buttons.Blue(null))).Size(600, 800)).Require<ScrollView>();
        var buttons = list.Node.GetAllInChildren<UButton>();
        buttons.ForEach(button => button.onClick.Add(() => heard.Add($"{buttons.IndexOf(button)}")));
        var start = Pointing.CenterOf(buttons[3].Node);

        game.Drag(start, start + new Vector2(0, 300));
        game.Run(1);
        Assert.InRange(list.content.AnchoredPosition.Y, 300, 310);

        game.Drag(start, start + new Vector2(0, 300), fling: true);
        game.Run(3);
        Assert.True(list.content.AnchoredPosition.Y > 800);

        game.Tap(buttons[^1]);
        game.Drag(start, start + new Vector2(0, 300));
        Assert.True(list.VerticalNormalizedPosition < 0);
        game.Run(1);
        Assert.Equal(0, list.VerticalNormalizedPosition, 3);
        Assert.Equal(["29"], heard);

        list.Node.Require<ScrollViewControl>().CenterOnItem((RectNode)buttons[12].Node, useLerp: true);
        game.Run(1);
        Assert.Equal(Middle.Y, Pointing.CenterOf(buttons[12].Node).Y, .1f);
    }

    [Fact]
    public void A_long_list_shows_its_thumb_until_its_content_is_hidden()
    {
        var list = game.Show(ScrollList(Enumerable.Range(0, 30).Select(_ => Buttons.Blue(null))).Size(600, 800)).Require<ScrollView>();
        game.Run(1);
        Assert.True(list.thumb!.ActiveSelf);

        list.content.SetActive(false);
        game.Run(1);
        Assert.False(list.thumb.ActiveSelf);
    }

    [Fact]
    public void The_wheel_reaches_the_board_only_past_the_ui()
    {
        game.Show(Panel().Size(200));

        game.Send(InputEvent.Wheel(Middle, 2));
        Assert.Equal(0, Input.WheelDelta);
        game.Send(InputEvent.Wheel(Vector2.One, 2));
        Assert.Equal(2, Input.WheelDelta);
    }

    /// <summary>
    /// A bar drawn over a unit stands in for it: a tap on the bar is a tap on the unit, though the ray from there meets the ground
    /// behind it, and the bar is no UI to the camera or the wheel. Once the unit takes no taps, the bar lets them through to the ground.
    /// </summary>
    [Fact]
    public void A_tap_on_a_stand_in_reaches_its_thing_while_the_thing_takes_taps_and_the_ground_behind_after()
    {
        var camera = Node.Create("Camera").Add(new Camera { takesPointer = true });
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 10, 0), Rotations.Euler(90, 0, 0));
        var ground = Node.Create("Ground").Add(new BoxCollider { size = new(100, .1f, 100) }).Node;
        var unit = Node.Create("Unit").Add(new BoxCollider { center = new(30, 0, 0) });
        var (hitUnit, hitGround) = (unit.Node.Add<PointerTrigger>(), ground.Add<PointerTrigger>());
        hitUnit.On(EPointerEvent.Click, _ => heard.Add("unit"));
        hitGround.On(EPointerEvent.Click, _ => heard.Add("ground"));
        game.Show(Area().Size(100).Blocking()).Add(new StandIn { target = unit.Node });
        var wheeled = 0f;

        foreach (var takes in (bool[])[true, false])
        {
            unit.Enabled = takes;
            game.Send(InputEvent.PointerDown(Middle));
            heard.Add(Input.IsPointerOverUi ? "over the ui" : "over the board");
            game.Send(InputEvent.PointerUp(Middle));
            game.Send(InputEvent.Wheel(Middle, 1));
            wheeled += Input.WheelDelta;
        }

        Assert.Equal(["over the board", "unit", "over the board", "ground"], heard);
        Assert.Equal(2, wheeled);
    }

    public enum EWhilePressed
    {
        /// <summary>The bar makes room for another and slides off the spot, as bars in a crowd do.</summary>
        BarSlidesAway,

        /// <summary>A prompt comes up over the spot.</summary>
        PromptCovers,
    }

    /// <summary>
    /// The player's finger decides a tap on the board, not what slides under it: a bar that moves off the spot between the press and
    /// the release still gives its unit the click, as a click on the unit, and the ground behind gets none. A prompt that comes over the spot takes the release.
    /// </summary>
    [Theory]
    [InlineData(EWhilePressed.BarSlidesAway, "unit")]
    [InlineData(EWhilePressed.PromptCovers, "")]
    public void A_tap_on_the_board_clicks_what_it_pressed_though_what_lies_under_the_finger_moves(EWhilePressed change, string clicked)
    {
        var camera = Node.Create("Camera").Add(new Camera { takesPointer = true });
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 10, 0), Rotations.Euler(90, 0, 0));
        var ground = Node.Create("Ground").Add(new BoxCollider { size = new(100, .1f, 100) }).Node;
        var unit = Node.Create("Unit").Add(new BoxCollider { center = new(30, 0, 0) });
        unit.Node.Add<PointerTrigger>().On(EPointerEvent.Click, pointer => heard.Add(pointer.Hit.Node == unit.Node ? "unit" : "unit, but at the ground"));
        ground.Add<PointerTrigger>().On(EPointerEvent.Click, _ => heard.Add("ground"));
        var bar = (RectNode)game.Show(Area().Size(100).Blocking()).Add(new StandIn { target = unit.Node }).Node;

        game.Send(InputEvent.PointerDown(Middle));
        if (change == EWhilePressed.BarSlidesAway) bar.AnchoredPosition += new Vector2(0, 300);
        else game.Show(Area().Size(400).Blocking());
        game.Step();
        game.Send(InputEvent.PointerUp(Middle));

        Assert.Equal(clicked, string.Join(", ", heard));
    }

    public enum EDrawnFor
    {
        /// <summary>A piece of the world with a box of its own, as the letters over a sleeper.</summary>
        WorldPiece,

        /// <summary>A text over a unit that takes the pointer on its letters, where they are drawn.</summary>
        Letters,

        /// <summary>The same text, beside its letters but within its rectangle.</summary>
        BesideLetters,

        /// <summary>The same text, faded out.</summary>
        UnseenLetters,
    }

    /// <summary>
    /// The rule of the bar holds for whatever is drawn for a thing: a tap where it is drawn is a tap on the thing while the thing takes
    /// taps, and on the ground behind while it does not; where it draws nothing, or nothing that can be seen, it is not there at all.
    /// </summary>
    [Theory]
    [InlineData(EDrawnFor.WorldPiece, "unit", "ground")]
    [InlineData(EDrawnFor.Letters, "unit", "ground")]
    [InlineData(EDrawnFor.BesideLetters, "ground", "ground")]
    [InlineData(EDrawnFor.UnseenLetters, "ground", "ground")]
    public void A_tap_on_what_is_drawn_for_a_thing_reaches_the_thing_while_it_takes_taps(EDrawnFor drawn, string taking, string notTaking)
    {
        var camera = Node.Create("Camera").Add(new Camera { takesPointer = true });
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 10, 0), Rotations.Euler(90, 0, 0));
        var ground = Node.Create("Ground").Add(new BoxCollider { size = new(100, .1f, 100) }).Node;
        var unit = Node.Create("Unit").Add(new BoxCollider { center = new(30, 0, 0) });
        unit.Node.Add<PointerTrigger>().On(EPointerEvent.Click, _ => heard.Add("unit"));
        ground.Add<PointerTrigger>().On(EPointerEvent.Click, _ => heard.Add("ground"));
        if (drawn == EDrawnFor.WorldPiece)
        {
            var piece = Node.Create("Letters");
            piece.Position = new(0, 1, 0);
            piece.Add(new BoxCollider());
            piece.Add(new StandIn { target = unit.Node });
        }
        else
        {
            var text = game.Show(Text().Showing("Zzz").FontSize(60).Size(500, 200)).Add(new StandIn { target = unit.Node }).Node;
            var label = text.Require<Label>();
            (label.takesHits, label.hitsOnInk) = (true, true);
            if (drawn == EDrawnFor.UnseenLetters) label.Alpha = 0;
        }

        var at = drawn == EDrawnFor.BesideLetters ? Middle + new Vector2(220, 0) : Middle;
        foreach (var takes in (bool[])[true, false])
        {
            unit.Enabled = takes;
            game.Step();
            game.Send(InputEvent.PointerDown(at));
            game.Send(InputEvent.PointerUp(at));
        }

        Assert.Equal([taking, notTaking], heard);
    }

    private void Listen(Node node)
    {
        var trigger = node.Add<PointerTrigger>();
        foreach (var kind in Enum.GetValues<EPointerEvent>()) trigger.On(kind, _ => heard.Add($"{kind}"));
    }
}
