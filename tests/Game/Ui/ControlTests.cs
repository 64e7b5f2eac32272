/*
 * Drives buttons, toggles and value counters in a UI sandbox with simulated taps, presses and
 * time, and checks what they report and show. Listeners write into heard, so one list proves both
 * the order of the callbacks and that nothing else was called. Each test shows its control first,
 * then attaches listeners or settings, and moves time on with Run wherever a delay or an animation
 * matters. The countdown test stands apart and only compares formatted strings.
 */
using Duvo.Content.Kits.Ui;
using static Duvo.Content.Kits.Ui.Containers;
using static Duvo.Content.Kits.Ui.Widgets;

namespace Duvo.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly UiSandbox game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clicks_are_throttled_and_a_single_use_button_rearms_when_shown_again()
    {
        // With a delay of .5, the first tap counts, the one .2 seconds later is dropped, and the
        // one after a further .3 seconds counts again, which makes two.
        var button = ShowButton();
        button.delayBetweenClicks = .5f;
        game.Tap(button);
        game.Run(.2);
        game.Tap(button);
        game.Run(.3);
        game.Tap(button);
        Assert.Equal(2, heard.Count);

        (button.delayBetweenClicks, button.singleClickOnly) = (0, true);
        // Hiding and showing the button rearms its single click. The secondary click must be
        // ignored without using that click up: of the two taps that follow, the first is heard as
        // the third click and the second is not.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        button.OnPointerClick(new() { Button = EPointerButton.Secondary });
        game.Tap(button);
        game.Tap(button);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_long_press_replaces_the_click_and_sliding_off_cancels_both()
    {
        var button = ShowButton();
        button.OnLongPress.AddListener(() => heard.Add("long"));

        // A press of .2 seconds is a click, and one of a full second is a long press that brings
        // no click with it. The drag starts on the button and leaves it, and the second after it
        // gives a long press still pending the time to show up in the list.
        game.LongPress(button.Node, .2);
        game.LongPress(button.Node, 1);
        game.Drag(Pointing.CenterOf(button.Node), Vector2.Zero);
        game.Run(1);

        Assert.Equal(["click", "long"], heard);
        Assert.Equal(Vector3.One, button.face!.Node.LocalScale);
    }

    [Fact]
    public void A_group_switches_the_old_toggle_off_first_and_keeps_one_on()
    {
        var tabs = game.Show(Toggles.Tabs(Tab("A").StartsOn(), Tab("B"))).GetAllInChildren<UToggleButton>();
        tabs.ForEach(tab => tab.OnToggleEventHandler.AddListener(isOn => heard.Add($"{tab.Node.Name} {isOn}")));
        Assert.Equal(["A is on"], game.ShownTexts());

        // Tab A is on already, so tapping it must not turn it off or call a listener; the tap on B
        // accounts for both entries in heard.
        game.Tap("A");
        game.Tap("B");

        Assert.Equal(["A False", "B True"], heard);
        Assert.Equal(["B is on"], game.ShownTexts());

        // The text is shown only while its tab is on, so the shown texts tell which tab is
        // selected.
        static RectNode Tab(string name) => Toggles.Tab(null, Text().Showing($"{name} is on").WhenOn()).Named(name);
    }

    [Fact]
    public void Pressing_elsewhere_deselects_a_toggle()
    {
        var toggle = game.Show(Toggles.CheckBox()).Require<UToggleButton>();
        toggle.Node.Add(new DeselectToggle { toggle = toggle });

        game.Tap(toggle);
        Assert.True(toggle.ToggledOn);
        game.TapAt(Vector2.One);
        Assert.False(toggle.ToggledOn);
    }

    [Fact]
    public void Only_the_primary_pointer_button_flips_a_toggle()
    {
        var toggle = game.Show(Toggles.CheckBox().At(Anchor.Center)).Require<UToggleButton>();
        // With a single click allowed, a secondary or middle click that wrongly used it up would
        // make the later tap fail, so the test catches that as well as a wrong flip.
        toggle.singleClickOnly = true;
        toggle.OnToggleEventHandler.AddListener(isOn => heard.Add($"{isOn}"));

        foreach (var button in new[] { EPointerButton.Secondary, EPointerButton.Middle }) toggle.OnPointerClick(new() { Button = button });
        Assert.False(toggle.ToggledOn);
        game.Tap(toggle);

        Assert.Equal(["True"], heard);
    }

    [Fact]
    public void A_reward_is_counted_into_its_total_and_completes_once()
    {
        var counter = game.Show(Item<ValueTransfertAnimation>(item => Row(Text().As(out item.valueLabel), Text().As(out item.deltaLabel))))
            .Require<ValueTransfertAnimation>();
        counter.Complete += () => heard.Add("done");
        counter.Init(100, 50);
        Assert.Equal(["100", "+50"], game.ShownTexts());

        counter.Animate();
        // Starting again while the first count runs replaces it: the figures go on from 100 and
        // -20, and "done" is heard once, not twice. After a second, 10 of the 20 have moved, which
        // leaves 90 and -10.
        counter.Init(100, -20);
        counter.Animate();
        game.Run(1);
        Assert.Equal(["90", "-10"], game.ShownTexts());
        game.Run(5);
        Assert.Equal(["80", "0", "done"], [.. game.ShownTexts(), .. heard]);
    }

    [Fact]
    public void A_count_into_a_total_runs_its_gain_down_and_ends_on_the_total_alone()
    {
        var counter = game.Show(Item<ValueTransfertAnimation>(item => Row(Text().As(out item.valueLabel), Text().As(out item.deltaLabel))))
            .Require<ValueTransfertAnimation>();
        (counter.hideDeltaOnComplete, counter.deltaPerSeconds) = (true, 10);
        // At 10 a second, one second moves half of the 20: 230 with +10 left. Two more seconds
        // pass the end, where the total stays at 240 and the gain is hidden.
        counter.Init(220, 20);
        counter.Animate();
        game.Run(1);
        Assert.Equal(["230", "+10"], game.ShownTexts());
        game.Run(2);
        Assert.Equal(["240"], game.ShownTexts());

        // A second count, such as a video's coins, shows its own gain again.
        counter.Init(240, 50);
        Assert.Equal(["240", "+50"], game.ShownTexts());
    }

    /// <summary>
    /// Below an hour the text has minutes and seconds, from an hour hours and minutes, and from a
    /// day days, hours and minutes. What is left over is cut off, so 86399 reads 23h 59m without
    /// its 59 seconds, yet 59.9996 is rounded to a whole minute first.
    /// </summary>
    [Theory]
    [InlineData(309, "05m 09s")]
    [InlineData(59.9996f, "01m 00s")]
    [InlineData(3600, "01h 00m")]
    [InlineData(86399, "23h 59m")]
    [InlineData(90061, "1d 01h 01m")]
    public void Countdowns_drop_their_smallest_unit(float seconds, string text) => Assert.Equal(text, UITimerUtil.GetTimerString(seconds));

    private UButton ShowButton()
    {
        var button = game.Show(Buttons.Gold(null).LongPress().At(Anchor.Center)).Require<UButton>();
        button.onClick.Add(() => heard.Add("click"));
        return button;
    }
}
