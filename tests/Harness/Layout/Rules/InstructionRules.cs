namespace Duvo.Harness.Layout;

/// <summary>What the marks of one instruction name, and which units are the player's own.</summary>
internal static class Instructions
{
    /// <summary>A graze this deep, in UI units, hides nothing.</summary>
    public const float Graze = 4;

    /// <summary>The box of what an instruction names: a tile, with the figure of the unit that stands there, or a piece of the HUD.</summary>
    public static Rect? NamedBy(LayoutScene scene, string owner) => scene.OfOwner(InstructionKind.Named, owner) is { } named
        ? named.Label != "" && scene.OfOwner(MarkKind.Figure, named.Label) is { } figure ? Rect.FromMinMax(Vector2.Min(figure.Box.Min, named.Box.Min), Vector2.Max(figure.Box.Max, named.Box.Max)) : named.Box
        : null;

    /// <summary>The box of each thing that an instruction names, as <see cref="NamedBy"/> gives the first.</summary>
    public static IEnumerable<Rect> AllNamedBy(LayoutScene scene, string owner) =>
        scene.Marks.Where(mark => mark.Kind == InstructionKind.Named && mark.Owner == owner).Select(named =>
            named.Label != "" && scene.OfOwner(MarkKind.Figure, named.Label) is { } figure
                ? Rect.FromMinMax(Vector2.Min(figure.Box.Min, named.Box.Min), Vector2.Max(figure.Box.Max, named.Box.Max)) : named.Box);

    /// <summary>The unit that an instruction names, if it names one.</summary>
    public static string? UnitNamedBy(LayoutScene scene, string owner) =>
        scene.OfOwner(InstructionKind.Named, owner) is { Label: not "" } named ? named.Label : null;

    public static HashSet<string> OwnUnits(LayoutScene scene) => [.. scene.Of(InstructionKind.Own).Select(own => own.Owner)];
}

/// <summary>A bubble never covers what it speaks of: the player must see the unit, the tile or the button that it names.</summary>
public sealed class BubbleOverWhatItNames : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var bubble in scene.Of(InstructionKind.Bubble))
        {
            foreach (var named in Instructions.AllNamedBy(scene, bubble.Owner).Where(named => LayoutCheck.Depth(bubble.Box, named) > Instructions.Graze))
                yield return $"the bubble {bubble} covers what it names at {Mark.Show(named)}";
        }
    }
}

/// <summary>A bubble never covers the face or the bar of one of the player's own units: it would hide how their side stands.</summary>
public sealed class BubbleOverOwnUnits : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var own = Instructions.OwnUnits(scene);
        var covered = scene.Marks.Where(mark => mark.Kind is MarkKind.Face or MarkKind.Bar && own.Contains(mark.Owner)).ToList();
        foreach (var bubble in scene.Of(InstructionKind.Bubble))
        {
            foreach (var under in covered.Where(under => LayoutCheck.Depth(bubble.Box, under.Box) > Instructions.Graze))
                yield return $"the bubble {bubble} covers the player's {under.Kind} {under}";
        }
    }
}

/// <summary>
/// A bubble never lies on a button of the match that the player may press: the player is told what to click, and must see what there
/// is to click. A bubble that lets the taps through still hides the button under it, and half a hireling's face reads as no button.
/// </summary>
public sealed class BubbleOverAButton : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var buttons = scene.Of(InstructionKind.HudButton).ToList();
        foreach (var bubble in scene.Of(InstructionKind.Bubble))
        {
            foreach (var button in buttons.Where(button => LayoutCheck.Depth(bubble.Box, button.Box) > Instructions.Graze))
                yield return $"the bubble {bubble} lies on the button {button.Owner} at {Mark.Show(button.Box)}";
        }
    }
}

/// <summary>
/// A hand's finger or a chevron's point touches what it names, and not the tile beside it. A pick-up is small: a finger that stops
/// beside it points at the next tile, so it must land on it.
/// </summary>
public sealed class PointingOffWhatItNames : ILayoutRule
{
    /// <summary>How far short of what it names a tip may stop, in UI units.</summary>
    public const float Reach = 8;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var tip in scene.Of(InstructionKind.Tip))
        {
            var onPickUp = scene.OfOwner(InstructionKind.Named, tip.Owner) is { Label: not "" } named && scene.OfOwner(SubjectKind.PickUp, named.Label) is not null;
            if (Instructions.NamedBy(scene, tip.Owner) is not { } box)
                yield return $"the {tip.Owner}'s tip at {Mark.Show(tip.Box)} points at nothing";
            else if (onPickUp && !box.Contains(tip.Box.Center))
                yield return $"the {tip.Owner}'s tip at {Mark.Show(tip.Box)} stops beside the pick-up that it names at {Mark.Show(box)}";
            else if (!onPickUp && LayoutCheck.Distance(tip.Box, box) > Reach)
                yield return $"the {tip.Owner}'s tip at {Mark.Show(tip.Box)} ends {LayoutCheck.Distance(tip.Box, box):0} short of what it names at {Mark.Show(box)}";
        }
    }
}

/// <summary>
/// A hand or a chevron hides no face nor bar but those of the unit it names, and the bar that holds what it names, as the star of a
/// level: it points from the side where nothing else is. Where what it names stands on another unit's face, as a pick-up may float
/// right before one, no finger touches it without coming onto that face, and that face is not counted; one of the player's own
/// units always is.
/// </summary>
public sealed class PointingOverAnotherUnit : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var marks = scene.Marks.Where(mark => mark.Kind is MarkKind.Face or MarkKind.Bar).ToList();
        foreach (var pointer in scene.Marks.Where(mark => mark.Kind is InstructionKind.Hand or InstructionKind.Chevron))
        {
            var named = Instructions.UnitNamedBy(scene, pointer.Owner);
            var on = scene.OfOwner(InstructionKind.Named, pointer.Owner)?.Box;
            var own = Instructions.OwnUnits(scene);
            bool Holds(Mark bar) => bar.Kind == MarkKind.Bar && on is { } box && bar.Box.Contains(box.Center);
            bool StandsOn(Mark face) => face.Kind == MarkKind.Face && !own.Contains(face.Owner) && on is { } box && LayoutCheck.Depth(box, face.Box) > Instructions.Graze;
            foreach (var under in marks.Where(under => under.Owner != named && !Holds(under) && !StandsOn(under) && LayoutCheck.Depth(pointer.Box, under.Box) > Instructions.Graze))
                yield return $"the {pointer.Owner} at {Mark.Show(pointer.Box)} covers the {under.Kind} {under}";
        }
    }
}

/// <summary>
/// A hand or a chevron lies on no button of the match but the one it names: the player must see what else there is to click, and a
/// hand on the board is drawn under the HUD, so that a button over it cuts it.
/// </summary>
public sealed class PointingOverAButton : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var buttons = scene.Of(InstructionKind.HudButton).ToList();
        foreach (var pointer in scene.Marks.Where(mark => mark.Kind is InstructionKind.Hand or InstructionKind.Chevron))
        {
            var named = Instructions.AllNamedBy(scene, pointer.Owner).ToList();
            foreach (var button in buttons.Where(button => LayoutCheck.Depth(pointer.Box, button.Box) > Instructions.Graze
                && !named.Any(box => LayoutCheck.Depth(box, button.Box) > Instructions.Graze)))
                yield return $"the {pointer.Owner} at {Mark.Show(pointer.Box)} lies on the button {button.Owner} at {Mark.Show(button.Box)}";
        }
    }
}

/// <summary>The advice's bubble stands by its chevron, so that the two read as one; nothing lies between them.</summary>
public sealed class BubbleAwayFromItsChevron : ILayoutRule
{
    /// <summary>The most room between a chevron's tail and its bubble, in UI units.</summary>
    public const float Gap = 40;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var chevron in scene.Of(InstructionKind.Chevron))
        {
            if (scene.Marks.FirstOrDefault(mark => mark.Kind == InstructionKind.Bubble && mark.Owner == chevron.Owner) is not { Kind: not null } bubble)
                continue;
            if (LayoutCheck.Distance(bubble.Box, chevron.Box) > Gap)
                yield return $"the bubble {bubble} stands {LayoutCheck.Distance(bubble.Box, chevron.Box):0} from its chevron at {Mark.Show(chevron.Box)}";
        }
    }
}

/// <summary>One instruction shows one pointer: a hand and a chevron on the same thing make the player wonder which to follow.</summary>
public sealed class TwoPointersOnOneThing : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var pointers = scene.Marks.Where(mark => mark.Kind is InstructionKind.Hand or InstructionKind.Chevron)
            .Select(pointer => (pointer, named: Instructions.NamedBy(scene, pointer.Owner))).Where(pair => pair.named is not null).ToList();
        for (var first = 0; first < pointers.Count; first++)
        {
            for (var second = first + 1; second < pointers.Count; second++)
            {
                var (a, b) = (pointers[first], pointers[second]);
                if (LayoutCheck.Depth(a.named!.Value, b.named!.Value) > Instructions.Graze)
                    yield return $"the {a.pointer.Owner}'s {a.pointer.Kind} and the {b.pointer.Owner}'s {b.pointer.Kind} both point at {Mark.Show(a.named.Value)}";
            }
        }
    }
}

/// <summary>
/// A hand or a chevron shows whole on the display: a finger that comes in from beyond an edge, its wrist cut off, reads as nobody's
/// hand, and a chevron cut at its point shows nothing to follow. What its art paints is judged, not its box.
/// </summary>
public sealed class PointerCutByTheDisplay : ILayoutRule
{
    /// <summary>A sliver this thin, in UI units, past the edge is lost in the edge's own pixel.</summary>
    public const float Sliver = 1;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var pointer in scene.Of(InstructionKind.Painted))
        {
            var past = MathF.Max(MathF.Max(-pointer.Box.X, -pointer.Box.Y), MathF.Max(pointer.Box.XMax - scene.Room.X, pointer.Box.YMax - scene.Room.Y));
            if (past > Sliver)
                yield return $"the {pointer.Owner}'s pointer painted at {Mark.Show(pointer.Box)} runs {past:0} off the display";
        }
    }
}
