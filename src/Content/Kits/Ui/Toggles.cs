namespace Duvo.Content.Kits.Ui;

/// <summary>Two-state buttons. They start off; <see cref="StartsOn"/> changes that.</summary>
public static class Toggles
{
    private const string OnTag = "WhenOn", OffTag = "WhenOff";
    private const float Seconds = .16f;

    /// <summary>Makes any piece a toggle. What is marked <see cref="WhenOn"/> or <see cref="WhenOff"/> in it shows only then.</summary>
    /// <param name="animate">Adds to the clips named "On" and "Off", which last 0.16 seconds.</param>
    public static RectNode Around(RectNode face, Action<bool>? onToggle = null, Action<AnimationClip, AnimationClip>? animate = null)
    {
        var (on, off) = (Clips.Once("On", Seconds), Clips.Once("Off", Seconds));
        foreach (var (index, part) in face.Tree().Where(part => part.Tag is OnTag or OffTag).Index())
        {
            var isForOn = part.Tag == OnTag;
            (part.Name, part.Tag) = ($"{part.Name} {part.Tag}{index}", "");
            on.Show(part.Name, (0, isForOn));
            off.Show(part.Name, (0, !isForOn));
            (isForOn ? on : off).Scale(part.Name, (0, .85f), (Seconds, 1, Ease.OutBack));
        }
        animate?.Invoke(on, off);

        var toggle = new UToggleButton { toggledOn = false, onStateClip = on, offStateClip = off };
        if (onToggle != null) toggle.onToggleEvent.Bind(onToggle);
        return Buttons.Control(face, toggle).Animated(Machines.New("Toggle").State("Off", off).State("On", on))
            .Having(new ToggleSfx { toggleOffSoundId = ButtonSfx.Generic }).Named(onToggle?.Method.Name ?? "Toggle");
    }

    public static RectNode Switch(Action<bool>? onToggle = null) => Around(
        Area(
            Art(Surfaces.Pill).Fill(new(0, 8)),
            Art(Surfaces.Level(Swatch.Green)).Fill(new(5, 13)).WhenOn(),
            Icon(Surfaces.Disc(Swatch.Steel), 80).At(Anchor.Left, -4).Named("Knob")).Size(150, 80),
        onToggle,
        (on, off) =>
        {
            on.Slide("Knob", (0, Vector2.Zero), (Seconds, new Vector2(78, 0), Ease.OutBack));
            off.Slide("Knob", (0, new Vector2(78, 0)), (Seconds, Vector2.Zero, Ease.OutBack));
        });

    public static RectNode CheckBox(Action<bool>? onToggle = null) =>
        Around(Area(Art(Icons.Check).Fill(4).WhenOn()).On(Surfaces.Well).Size(84), onToggle);

    /// <summary>A tab around a row of anything. Put several in <see cref="Tabs"/>.</summary>
    public static RectNode Tab(Action<bool>? onToggle, params IEnumerable<RectNode?> content) => Around(
        Row(Art(Surfaces.Plate(Swatch.Panel)).Fill(), Art(Surfaces.Plate(Swatch.Blue)).Fill().WhenOn())
            .With(content).Gap(10).Pad(20, 4, 20, 16).Height(104),
        onToggle).Wide();

    /// <summary>A row of toggles of which exactly one is on.</summary>
    public static RectNode Tabs(params IEnumerable<RectNode?> tabs) => Row(tabs).Gap(10).Exclusive().Named("Tabs");

    /// <summary>Joins all the toggles in a piece in one group.</summary>
    public static RectNode Exclusive(this RectNode node, bool allowsNone = false)
    {
        var group = node.Add(new UToggleGroup { allowSwitchOff = allowsNone });
        foreach (var toggle in node.GetAllInChildren<UToggleButton>(includeInactive: true)) toggle.toggleGroup ??= group;
        return node;
    }

    public static RectNode StartsOn(this RectNode toggle) => toggle.Set<UToggleButton>(button => button.toggledOn = true);

    public static RectNode WhenOn(this RectNode node) => node.Set<Node>(part => part.Tag = OnTag).Hidden();

    public static RectNode WhenOff(this RectNode node) => node.Set<Node>(part => part.Tag = OffTag);
}
