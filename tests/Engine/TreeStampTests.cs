/*
 * Pins down when Node.TreeStamp changes and how TreeSearch relies on it to reuse a result. Tests
 * build a small Screen, read stamps, make a change and compare; an equal stamp means that a search
 * may keep what it found. A change moves the stamps of the nodes above it, and hiding a node also
 * moves those below it whose activity follows. The last test counts calls of the filter to tell a
 * fresh search from a reused one.
 */
namespace Duvo.Tests;

/// <summary>A tree's stamp moves with every change that a search of it would see, and with nothing else.</summary>
public sealed class TreeStampTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A screen with a panel, and on it a button and a label; beside the panel a bar; and a hidden box under the panel, with a
    /// note that shows in it. Every change is made to the panel's part of the tree.
    /// </summary>
    private sealed class Screen
    {
        public readonly Node Root = Node.Create("Screen");
        public readonly Node Panel, Button, Label, Bar, Box, Note;

        /// <summary>
        /// The order matters: Label comes after Button, so making it the first sibling is a real
        /// change, and Box is hidden before Note is put in it, so Note is switched on itself yet
        /// inactive in the tree.
        /// </summary>
        public Screen()
        {
            Panel = Node.Create("Panel", Root);
            Button = Node.Create("Button", Panel);
            Button.Add<Button>();
            Label = Node.Create("Label", Panel);
            Label.Add<Marker>();
            Box = Node.Create("Box", Panel);
            Box.SetActive(false);
            Note = Node.Create("Note", Box);
            Bar = Node.Create("Bar", Root);
        }
    }

    private sealed class Marker : Component
    {
    }

    /// <summary>
    /// Each text is both the case's name and the key that Apply switches on, so a new one needs a
    /// case there or the test throws.
    /// </summary>
    public static TheoryData<string> Changes() =>
    [
        "a child added", "a child destroyed", "a child destroyed at the frame's end", "a child moved to the bar", "a child hidden",
        "a child shown", "a child under a hidden one hidden", "siblings reordered", "a component added", "a component destroyed",
        "a component disabled", "a button that stops taking clicks", "a button that takes clicks again",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_below_a_node_moves_its_stamp_and_those_above_it_but_not_its_neighbours(string change)
    {
        var screen = new Screen();
        // Two of the changes undo a state, which has to be set up before the stamps are read, or
        // the change would only set what already holds.
        if (change == "a child shown") screen.Label.SetActive(false);
        if (change == "a button that takes clicks again") screen.Button.Require<Button>().Interactable = false;
        var (root, panel, bar) = (screen.Root.TreeStamp, screen.Panel.TreeStamp, screen.Bar.TreeStamp);

        Apply(screen, change);

        Assert.NotEqual(root, screen.Root.TreeStamp);
        Assert.NotEqual(panel, screen.Panel.TreeStamp);
        // The move takes Label out of Panel and puts it into Bar, so here the bar's own part of
        // the tree changes too.
        if (change != "a child moved to the bar")
            Assert.Equal(bar, screen.Bar.TreeStamp);
        else
            Assert.NotEqual(bar, screen.Bar.TreeStamp);
    }

    private void Apply(Screen screen, string change)
    {
        switch (change)
        {
            case "a child added": Node.Create("Badge", screen.Panel); break;
            case "a child destroyed": screen.Label.DestroyImmediate(); break;
            // Destroy takes effect at the end of the frame, so a step is needed before the stamps
            // are compared.
            case "a child destroyed at the frame's end": screen.Label.Destroy(); game.Step(); break;
            case "a child moved to the bar": screen.Label.SetParent(screen.Bar); break;
            case "a child hidden": screen.Label.SetActive(false); break;
            case "a child shown": screen.Label.SetActive(true); break;
            // Note is already inactive through Box; its own switch still counts, since it decides
            // what shows once Box does.
            case "a child under a hidden one hidden": screen.Note.SetActive(false); break;
            case "siblings reordered": screen.Label.SetAsFirstSibling(); break;
            case "a component added": screen.Label.Add<Marker>(); break;
            case "a component destroyed": screen.Label.Require<Marker>().DestroyImmediate(); break;
            case "a component disabled": screen.Label.Require<Marker>().Enabled = false; break;
            case "a button that stops taking clicks": screen.Button.Require<Button>().Interactable = false; break;
            case "a button that takes clicks again": screen.Button.Require<Button>().Interactable = true; break;
            default: throw new ArgumentException(change);
        }
    }

    [Fact]
    public void What_a_search_does_not_see_leaves_the_stamp_where_it_was()
    {
        var screen = new Screen();
        var stamp = screen.Root.TreeStamp;

        screen.Label.Name = "Caption";
        screen.Label.Tag = "Words";
        screen.Label.LocalPosition = new Vector3(3, 4, 0);
        // This setter and the two below are given the value already held, which must not count as
        // a change.
        screen.Label.SetActive(true);
        screen.Button.Require<Button>().Interactable = true;
        screen.Label.Require<Marker>().Enabled = true;
        game.Step(3);

        Assert.Equal(stamp, screen.Root.TreeStamp);
    }

    /// <summary>Hiding the screen hides all below it: a search that starts at the panel finds nothing active there any more.</summary>
    [Fact]
    public void Hiding_a_node_moves_the_stamps_of_all_below_it_whose_activity_follows()
    {
        var screen = new Screen();
        var (panel, note) = (screen.Panel.TreeStamp, screen.Note.TreeStamp);

        screen.Root.SetActive(false);

        Assert.NotEqual(panel, screen.Panel.TreeStamp);

        // The note was hidden with its box before, and stays so.
        Assert.Equal(note, screen.Note.TreeStamp);
    }

    [Fact]
    public void A_search_looks_again_only_once_the_tree_changed_and_keeps_what_it_is_told_to()
    {
        var screen = new Screen();
        var asked = 0;
        // The filter counts its calls, so asked tells whether the tree was searched again. It
        // reads only activity and Interactable, and both move the stamp, so a kept result does not
        // outlive a change in them.
        var clickable = new TreeSearch<Button>(keep: button =>
        {
            asked++;
            return button.Node.ActiveInHierarchy && button.Interactable;
        });
        var button = screen.Button.Require<Button>();

        Assert.Equal(new[] { button }, clickable.In(screen.Root).ToArray());
        Assert.Equal(new[] { button }, clickable.In(screen.Root).ToArray());
        // One call for two searches: the tree holds a single Button, and the second search reuses
        // the first one's result.
        Assert.Equal(1, asked);

        button.Interactable = false;
        Assert.Empty(clickable.In(screen.Root).ToArray());
        button.Interactable = true;
        Assert.Equal(new[] { button }, clickable.In(screen.Root).ToArray());

        // One shown in the hidden box is not found until the box shows; one on the bar only from the bar.
        var boxed = Node.Create("Boxed", screen.Note).Add<Button>();
        Assert.Equal(new[] { button }, clickable.In(screen.Root).ToArray());
        screen.Box.SetActive(true);
        Assert.Equal(new[] { button, boxed }, clickable.In(screen.Root).ToArray());
        var barred = Node.Create("Barred", screen.Bar).Add<Button>();
        Assert.Equal(new[] { barred }, clickable.In(screen.Bar).ToArray());
        // Results come in tree order: Panel's buttons first, then Bar's, as Bar was created after
        // Panel.
        Assert.Equal(new[] { button, boxed, barred }, clickable.In(screen.Root).ToArray());

        // The root was searched just above, and moving a label leaves its stamp alone, so the next
        // search must not call the filter.
        asked = 0;
        screen.Label.LocalPosition = Vector3.One;
        clickable.In(screen.Root);
        Assert.Equal(0, asked);
    }
}
