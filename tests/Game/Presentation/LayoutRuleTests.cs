using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>Each rule of the layout check on a small scene that shows its fault, and on the same scene mended.</summary>
public sealed class LayoutRuleTests
{
    // One unit standing alone: its figure, its head, and its bar just over the head.
    private static readonly Rect Figure = new(480, 900, 100, 170);
    private static readonly Rect Face = new(500, 1000, 60, 70);
    private static readonly Rect Bar = new(470, 1074, 120, 36);

    // The clock at the top of the screen, and the player's corner beside it.
    private static readonly Rect Clock = new(452, 1688, 176, 226);
    private static readonly Rect Corner = new(10, 1746, 434, 164);

    public static TheoryData<string, ILayoutRule, Mark[], Mark[]> Cases => new()
    {
        {
            "a bar beside its unit", new BarOffItsUnit(),
            [Of(MarkKind.Bar, Bar with { X = Bar.X + 130 })], [Of(MarkKind.Bar, Bar)]
        },
        {
            "a bar under its unit's feet", new BarOffItsUnit(),
            [Of(MarkKind.Bar, Bar with { Y = Figure.Y - 40 })], [Of(MarkKind.Bar, Bar with { Y = Bar.Y + 40 })]
        },
        {
            "a bar a tile over its unit", new BarOffItsUnit(),
            [Of(MarkKind.Bar, Bar with { Y = Bar.Y + 110 })], [Of(MarkKind.Bar, Bar with { Y = Bar.Y + 50 })]
        },
        {
            "a bar over its own face", new OverAFace(),
            [Of(MarkKind.Bar, Bar with { Y = Face.Y + 20 })], [Of(MarkKind.Bar, Bar with { Y = Face.YMax - 2 })]
        },
        {
            "a bar on the top of its own head", new OverAFace(),
            [Of(MarkKind.Bar, Bar with { Y = Face.YMax - 16 })], [Of(MarkKind.Bar, Bar with { Y = Face.YMax - 2 })]
        },
        {
            // In a pile the head behind stands right over the head in front: the front bar may take its chin, never its eyes.
            "another unit's bar over the eyes of a face", new OverAFace(),
            [Of(MarkKind.Bar, Bar with { Y = Face.Y }, "b")], [Of(MarkKind.Bar, Bar with { Y = Face.Y - 14 }, "b")]
        },
        {
            "another unit's text over the eyes of a face", new OverAFace(),
            [Of(MarkKind.Text, new(510, Face.YMax - 40, 60, 40), "b")], [Of(MarkKind.Text, new(510, Face.YMax - 22, 60, 40), "b")]
        },
        {
            "a tooltip over the top of a head", new OverAFace(),
            [Of(MarkKind.Tooltip, new Rect(0, Face.YMax - 16, 1080, 400), "tooltip")], [Of(MarkKind.Tooltip, new Rect(0, Face.YMax - 2, 1080, 400), "tooltip")]
        },
        {
            "a tooltip over a face", new OverAFace(),
            [Of(MarkKind.Tooltip, new Rect(0, 1040, 1080, 400), "tooltip")], [Of(MarkKind.Tooltip, new Rect(0, 1080, 1080, 400), "tooltip")]
        },
        {
            "a tooltip over the clock", new TooltipOverTheTopBar(),
            [Of(MarkKind.TopBar, Clock, "clock"), Of(MarkKind.Tooltip, new Rect(8, 1000, 1064, 700), "tooltip")],
            [Of(MarkKind.TopBar, Clock, "clock"), Of(MarkKind.Tooltip, new Rect(8, 980, 1064, 700), "tooltip")]
        },
        {
            "a tooltip's arrow onto the portrait it points at", new TooltipOverTheTopBar(),
            [Of(MarkKind.TopBar, Corner, "corner"), Of(MarkKind.Arrow, new Rect(60, 1712, 76, 60), "tooltip")],
            [Of(MarkKind.TopBar, Corner, "corner"), Of(MarkKind.Arrow, new Rect(60, 1696, 76, 60), "tooltip")]
        },
        {
            // It may stand on the unit's body, but the player must still see whom a second tap attacks.
            "a chosen tile's badge over the eyes of the unit there", new OverAFace(),
            [Of(MarkKind.TileBadge, new Rect(505, 1010, 50, 50), "badge")], [Of(MarkKind.TileBadge, new Rect(505, 930, 50, 50), "badge")]
        },
        {
            "a bar on another unit's bar", new OverAnotherBar(),
            [Of(MarkKind.Bar, Bar), Of(MarkKind.Bar, Bar with { X = Bar.X + 100 }, "b")],
            [Of(MarkKind.Bar, Bar), Of(MarkKind.Bar, Bar with { X = Bar.XMax + 2 }, "b")]
        },
        {
            "another unit's text on a bar", new OverAnotherBar(),
            [Of(MarkKind.Bar, Bar), Of(MarkKind.Text, Bar with { Y = Bar.Y + 20 }, "b")],
            [Of(MarkKind.Bar, Bar), Of(MarkKind.Text, Bar with { Y = Bar.Y + 20 })]
        },
        {
            "a text that starts far over its bar", new TextOffItsUnit(),
            Text(new Rect(500, 1200, 60, 40)), Text(new Rect(500, 1112, 60, 40))
        },
        {
            "a text that starts under its bar", new TextOffItsUnit(),
            Text(new Rect(500, 1030, 60, 40)), Text(new Rect(500, 1090, 60, 40))
        },
        {
            "a text out of its unit's column", new TextOffItsUnit(),
            Text(new Rect(610, 1112, 60, 40)), Text(new Rect(540, 1112, 60, 40))
        },
        {
            // Where the unit behind stands over its bar, a text may start beside the bar, touching its end, and rise straight up.
            "a text that drifts off the end of its bar", new TextOffItsUnit(),
            [Of(MarkKind.Bar, Bar), Of(MarkKind.Text, new(Bar.XMax + 30, 1100, 60, 40)), new(MarkKind.TextStart, new(Bar.XMax + 2, 1074, 60, 40), "a", "18")],
            Text(new Rect(Bar.XMax + 2, 1074, 60, 40))
        },
        {
            // Unit b's text rose from b's bar in front onto a's legs; beside them at the end of b's bar, it reads as b's.
            "another unit's text over a figure's legs", new TextOnAnotherUnit(),
            [Of(MarkKind.Text, new(500, 920, 60, 40), "b")], [Of(MarkKind.Text, new(555, 920, 60, 40), "b")]
        },
        {
            "a text over its own unit's figure", new TextOnAnotherUnit(),
            [Of(MarkKind.Text, new(500, 920, 60, 40), "b")], [Of(MarkKind.Text, new(500, 920, 60, 40))]
        },
        {
            "two texts on each other", new TextCutOrClashing(),
            [Of(MarkKind.Text, new(500, 1112, 60, 40)), Of(MarkKind.Text, new(530, 1130, 60, 40), "b")],
            [Of(MarkKind.Text, new(500, 1112, 60, 40)), Of(MarkKind.Text, new(500, 1153, 60, 40), "b")]
        },
        {
            "a text cut by the screen's edge", new TextCutOrClashing(),
            [Of(MarkKind.Text, new(1050, 1112, 60, 40))], [Of(MarkKind.Text, new(1010, 1112, 60, 40))]
        },
        {
            "a pointer that hangs short of its subject", new PointerOffItsSubject(),
            [Of(MarkKind.Subject, Figure, "tip"), Of(MarkKind.Pointer, new(527, 1270, 6, 6), "tip")],
            [Of(MarkKind.Subject, Figure, "tip"), Of(MarkKind.Pointer, new(527, 1072, 6, 6), "tip")]
        },
        {
            "a shield under a bar", new MarkOnABar(),
            [Of(MarkKind.Bar, Bar), Of(MarkKind.Shield, new(560, 1060, 40, 30), "shield")],
            [Of(MarkKind.Bar, Bar), Of(MarkKind.Shield, new(600, 1060, 40, 30), "shield")]
        },
        {
            "a bar's number under its star", new MarkOnABar(),
            [Of(MarkKind.Badge, new(460, 1070, 44, 44)), Of(MarkKind.BarNumber, new(500, 1080, 50, 26))],
            [Of(MarkKind.Badge, new(440, 1070, 44, 44)), Of(MarkKind.BarNumber, new(490, 1080, 50, 26))]
        },
        {
            "a star too small to read", new BadgeTooSmall(),
            [Of(MarkKind.Badge, new(460, 1070, 30, 30))], [Of(MarkKind.Badge, new(450, 1070, 44, 44))]
        },
        {
            // A line 16 high shows figures 5.7 px high on the usual window, as a bar shrunk to two thirds does; 19 high, 6.8 px.
            "a bar's number too small to read", new BarNumberTooSmall(),
            [Of(MarkKind.Bar, Bar), Of(MarkKind.BarNumber, new(500, 1080, 40, 16))], [Of(MarkKind.Bar, Bar), Of(MarkKind.BarNumber, new(500, 1080, 44, 19))]
        },
        {
            // Unit b stands behind a, its head higher: b's bar belongs over a's, not under it.
            "a lower head's bar stacked over a higher head's", new StackOutOfOrder(),
            [.. Behind, Of(MarkKind.Bar, Bar with { Y = Bar.Y + 60 }), Of(MarkKind.Bar, Bar with { X = Bar.X + 20 }, "b")],
            [.. Behind, Of(MarkKind.Bar, Bar), Of(MarkKind.Bar, Bar with { X = Bar.X + 20, Y = Bar.Y + 60 }, "b")]
        },
        {
            // Where a's bar is too tall for b's to stack over it within its reach, b's may stand under it.
            "a lower head's bar stacked over a higher head's where the higher one could reach over it", new StackOutOfOrder(),
            [.. Behind, Of(MarkKind.Bar, Bar with { Y = Bar.Y + 60 }), Of(MarkKind.Bar, Bar with { X = Bar.X + 20 }, "b")],
            [.. Behind, Of(MarkKind.Bar, Bar with { Y = Bar.Y + 60, Height = 96 }), Of(MarkKind.Bar, Bar with { X = Bar.X + 20 }, "b")]
        },
        {
            // Unit c stands to the right of a: side by side, c's bar belongs on the right.
            "bars side by side in the other order than their heads", new StackOutOfOrder(),
            [.. Beside, Of(MarkKind.Bar, Bar with { X = Bar.X + 130 }), Of(MarkKind.Bar, Bar with { X = Bar.X + 10 }, "c")],
            [.. Beside, Of(MarkKind.Bar, Bar with { X = Bar.X - 10 }), Of(MarkKind.Bar, Bar with { X = Bar.X + 125 }, "c")]
        },
    };

    // A unit b straight behind a, its head 40 higher; and a unit c a tile to the right of a.
    private static readonly Mark[] Behind = [Of(MarkKind.Face, Face with { X = Face.X + 20, Y = Face.Y + 40 }, "b")];
    private static readonly Mark[] Beside = [Of(MarkKind.Face, Face with { X = Face.X + 130 }, "c")];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rule_finds_its_fault_and_nothing_once_it_is_mended(string fault, ILayoutRule rule, Mark[] faulty, Mark[] mended)
    {
        Assert.True(rule.Find(Scene(faulty)).Any(), $"{rule.GetType().Name} misses {fault}");
        var left = rule.Find(Scene(mended)).ToList();
        Assert.True(left.Count == 0, $"{rule.GetType().Name} finds in a sound scene: {string.Join("; ", left)}");
    }

    private static Mark Of(string kind, Rect box, string owner = "a") => new(kind, box, owner, kind == MarkKind.Text ? "18" : "");

    /// <summary>A text of the unit where it stands now, which started where it stands.</summary>
    private static Mark[] Text(Rect box) =>
        [Of(MarkKind.Bar, Bar), Of(MarkKind.Text, box), new(MarkKind.TextStart, box, "a", "18")];

    private static LayoutScene Scene(Mark[] marks)
    {
        var scene = new LayoutScene(new Vector2(1080, 1920));
        foreach (var mark in (Mark[])[Of(MarkKind.Figure, Figure), Of(MarkKind.Face, Face), .. marks]) scene.Add(mark);
        return scene;
    }
}
