using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>Each rule for bubbles, hands and chevrons on a small scene that shows its fault, and on the same scene mended.</summary>
public sealed class InstructionLayoutRuleTests
{
    // The player's witch, and a foe beside her, each with a face and a bar over the head.
    private static readonly Rect Witch = new(300, 900, 100, 170), WitchFace = new(320, 1000, 60, 70), WitchBar = new(290, 1074, 120, 36);
    private static readonly Rect Foe = new(600, 900, 100, 170), FoeFace = new(620, 1000, 60, 70), FoeBar = new(590, 1074, 120, 36);

    // A hand whose finger, at its top, touches the foe's feet from below.
    private static readonly Rect Hand = new(597, 775, 132, 132);
    private static readonly Rect Tip = new(651, 897, 6, 6);

    public static TheoryData<string, ILayoutRule, Mark[], Mark[]> Cases => new()
    {
        {
            "a bubble over the unit it names", new BubbleOverWhatItNames(),
            [Bubble(new(500, 950, 400, 200)), Named("lesson", "foe")], [Bubble(new(500, 1200, 400, 200)), Named("lesson", "foe")]
        },
        {
            "a bubble over the button it names", new BubbleOverWhatItNames(),
            [Bubble(new(0, 100, 400, 200)), new(InstructionKind.Named, new(300, 50, 200, 100), "lesson")],
            [Bubble(new(0, 200, 400, 200)), new(InstructionKind.Named, new(300, 50, 200, 100), "lesson")]
        },
        {
            "a bubble over the player's own bar", new BubbleOverOwnUnits(),
            [Bubble(new(0, 1090, 400, 200))], [Bubble(new(0, 1120, 400, 200))]
        },
        {
            "a bubble over the player's own face", new BubbleOverOwnUnits(),
            [Bubble(new(0, 800, 330, 400))], [Bubble(new(0, 800, 280, 400))]
        },
        {
            "a bubble on a button", new BubbleOverAButton(),
            [Bubble(new(0, 100, 400, 200)), new(InstructionKind.HudButton, new(350, 40, 200, 100), "OnEndTurn")],
            [Bubble(new(0, 150, 400, 200)), new(InstructionKind.HudButton, new(350, 40, 200, 100), "OnEndTurn")]
        },
        {
            // The advice over a card lets every tap through, yet still hides half of each hireling's button over the hand.
            "a bubble that lets taps through, on two buttons", new BubbleOverAButton(),
            [
                new(InstructionKind.Bubble, new(278, 228, 284, 84), "advice"),
                new(InstructionKind.HudButton, new(307, 307, 128, 135), "Summon 0"), new(InstructionKind.HudButton, new(457, 307, 128, 135), "Summon 1"),
            ],
            [
                new(InstructionKind.Bubble, new(278, 470, 284, 84), "advice"),
                new(InstructionKind.HudButton, new(307, 307, 128, 135), "Summon 0"), new(InstructionKind.HudButton, new(457, 307, 128, 135), "Summon 1"),
            ]
        },
        {
            "a hand whose finger ends a tile beside its unit", new PointingOffWhatItNames(),
            [new(InstructionKind.Tip, Tip with { X = Tip.X + 110 }, "hand 0"), Named("hand 0", "foe")],
            [new(InstructionKind.Tip, Tip, "hand 0"), Named("hand 0", "foe")]
        },
        {
            // "Grab it": the finger stops at the potion's side, on the line between its tile and the next, which it seems to name.
            "a hand whose finger stops beside the potion it names", new PointingOffWhatItNames(),
            [
                new(InstructionKind.Tip, new(472, 1115, 6, 6), "hand 0"), new(InstructionKind.Named, new(433, 1097, 38, 51), "hand 0", "pick-up 13"),
                new(SubjectKind.PickUp, new(414, 1055, 74, 97), "pick-up 13", "ManaPotion"),
            ],
            [
                new(InstructionKind.Tip, new(458, 1115, 6, 6), "hand 0"), new(InstructionKind.Named, new(433, 1097, 38, 51), "hand 0", "pick-up 13"),
                new(SubjectKind.PickUp, new(414, 1055, 74, 97), "pick-up 13", "ManaPotion"),
            ]
        },
        {
            "a chevron that points at nothing", new PointingOffWhatItNames(),
            [new(InstructionKind.Tip, new(400, 300, 6, 6), "advice")],
            [new(InstructionKind.Tip, new(400, 300, 6, 6), "advice"), new(InstructionKind.Named, new(350, 200, 100, 100), "advice")]
        },
        {
            // "Levels": the finger on the star of a bar by the display's left edge, the hand coming from the left, its wrist cut off.
            "a hand cut by the display's left edge", new PointerCutByTheDisplay(),
            [new(InstructionKind.Painted, Hand with { X = -12 }, "hand 0")], [new(InstructionKind.Painted, Hand with { X = 0 }, "hand 0")]
        },
        {
            // "Red tiles", the hero at the top right: the cuff of a hand from the right, 4 units past the edge.
            "a hand cut by the display's right edge", new PointerCutByTheDisplay(),
            [new(InstructionKind.Painted, new(1001, 950, 83, 84), "hand 0")], [new(InstructionKind.Painted, new(997, 950, 83, 84), "hand 0")]
        },
        {
            "a chevron cut by the display's foot", new PointerCutByTheDisplay(),
            [new(InstructionKind.Painted, new(500, -3, 60, 90), "advice")], [new(InstructionKind.Painted, new(500, 0, 60, 90), "advice")]
        },
        {
            "a hand over the player's own witch", new PointingOverAnotherUnit(),
            [new(InstructionKind.Hand, Hand with { X = 300, Y = 1000 }, "hand 0"), Named("hand 0", "foe")],
            [new(InstructionKind.Hand, Hand, "hand 0"), Named("hand 0", "foe")]
        },
        {
            // "Red tiles" by the display's foot: the hand from below lies on END TURN, which covers its wrist.
            "a hand on a button that it does not name", new PointingOverAButton(),
            [new(InstructionKind.Hand, Hand with { Y = 350 }, "hand 0"), Named("hand 0", "foe"), new(InstructionKind.HudButton, new(600, 300, 280, 110), "OnEndTurn")],
            [new(InstructionKind.Hand, Hand, "hand 0"), Named("hand 0", "foe"), new(InstructionKind.HudButton, new(600, 300, 280, 110), "OnEndTurn")]
        },
        {
            // The lesson on the hero's power: the hand touches the button that it names, and may lie on its edge.
            "a hand on the button that it names, beside another", new PointingOverAButton(),
            [
                new(InstructionKind.Hand, new(150, 300, 100, 100), "hand 0"), new(InstructionKind.Named, new(230, 310, 120, 120), "hand 0"),
                new(InstructionKind.HudButton, new(230, 310, 120, 120), "Ability"), new(InstructionKind.HudButton, new(100, 310, 120, 120), "Summon 0"),
            ],
            [
                new(InstructionKind.Hand, new(150, 440, 100, 100), "hand 0"), new(InstructionKind.Named, new(230, 310, 120, 120), "hand 0"),
                new(InstructionKind.HudButton, new(230, 310, 120, 120), "Ability"), new(InstructionKind.HudButton, new(100, 310, 120, 120), "Summon 0"),
            ]
        },
        {
            "a chevron over a bar", new PointingOverAnotherUnit(),
            [new(InstructionKind.Chevron, new(560, 1060, 60, 90), "advice")], [new(InstructionKind.Chevron, new(480, 1060, 60, 90), "advice")]
        },
        {
            // The fragment was taken, or lies off the display, and the lesson about it still shows.
            "a lesson about a fragment with none in sight", new LessonWithoutItsSubject(),
            [About("Fragment"), new(SubjectKind.PickUp, new(-200, 500, 60, 80), "pick-up 7", "Gem"), new(SubjectKind.PickUp, new(500, 500, 60, 80), "pick-up 8", "HealthPotion")],
            [About("Fragment"), new(SubjectKind.PickUp, new(40, 500, 60, 80), "pick-up 7", "Gem")]
        },
        {
            // A card is aimed: the red tiles went with the hero's moves, and the guard's shields with them.
            "a lesson about the red tiles with none drawn", new LessonWithoutItsSubject(),
            [About("GuardZone"), new(MarkKind.Shield, new(500, 500, 40, 20), "shield")],
            [About("GuardZone"), new(SubjectKind.GuardedTile, new(500, 500, 90, 60), "tile 40")]
        },
        {
            "a lesson about the star with only the foe's star shown", new LessonWithoutItsSubject(),
            [About("LevelBadge"), new(MarkKind.Badge, new(580, 1080, 30, 30), "foe")],
            [About("LevelBadge"), new(MarkKind.Badge, new(280, 1080, 30, 30), "witch")]
        },
        {
            "a bubble over the shields that it speaks of", new BubbleOverItsSubject(),
            [About("GuardStopper"), new(MarkKind.Shield, new(100, 1300, 40, 20), "shield")],
            [About("GuardStopper"), new(MarkKind.Shield, new(100, 1000, 40, 20), "shield")]
        },
        {
            // "Cast a spell" speaks of no potion, yet must leave the one on the board in sight.
            "a bubble over a potion", new BubbleOverAPickUp(),
            [Bubble(new(0, 1200, 400, 200)), new(SubjectKind.PickUp, new(350, 1150, 60, 80), "pick-up 7", "HealthPotion")],
            [Bubble(new(0, 1200, 400, 200)), new(SubjectKind.PickUp, new(450, 1150, 60, 80), "pick-up 7", "HealthPotion")]
        },
        {
            // The frame round a button with a hand by it and a chevron over it: one thing, two pointers.
            "a hand and a chevron on one button", new TwoPointersOnOneThing(),
            [
                new(InstructionKind.Hand, new(150, 300, 100, 100), "focus"), new(InstructionKind.Chevron, new(330, 480, 90, 60), "focus"),
                new(InstructionKind.Named, new(300, 310, 140, 140), "focus"),
            ],
            [new(InstructionKind.Hand, new(150, 300, 100, 100), "focus"), new(InstructionKind.Named, new(300, 310, 140, 140), "focus")]
        },
        {
            // Two instructions at once, the lesson's hand and the advice's chevron, on one foe: only one of them may speak.
            "a lesson's hand and the advice's chevron on one foe", new TwoPointersOnOneThing(),
            [
                new(InstructionKind.Hand, Hand, "hand 0"), Named("hand 0", "foe"),
                new(InstructionKind.Chevron, new(600, 1080, 60, 90), "advice"), Named("advice", "foe"),
            ],
            [
                new(InstructionKind.Hand, Hand, "hand 0"), Named("hand 0", "foe"),
                new(InstructionKind.Chevron, new(500, 300, 60, 90), "advice"), new(InstructionKind.Named, new(500, 200, 200, 100), "advice"),
            ]
        },
        {
            "an advice's bubble far above its chevron", new BubbleAwayFromItsChevron(),
            [new(InstructionKind.Chevron, new(500, 300, 60, 90), "advice"), new(InstructionKind.Bubble, new(400, 555, 260, 80), "advice")],
            [new(InstructionKind.Chevron, new(500, 300, 60, 90), "advice"), new(InstructionKind.Bubble, new(400, 402, 260, 80), "advice")]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rule_finds_its_fault_and_nothing_once_it_is_mended(string fault, ILayoutRule rule, Mark[] faulty, Mark[] mended)
    {
        Assert.True(rule.Find(Scene(faulty)).Any(), $"{rule.GetType().Name} misses {fault}");
        var left = rule.Find(Scene(mended)).ToList();
        Assert.True(left.Count == 0, $"{rule.GetType().Name} finds in a sound scene: {string.Join("; ", left)}");
    }

    /// <summary>The check runs every rule: a bubble laid over the hero's bar is found by the whole check, not only by its rule.</summary>
    [Fact]
    public void The_whole_check_finds_a_bubble_over_the_heros_bar()
    {
        Assert.Contains(LayoutCheck.Find(Scene([Bubble(new(0, 1090, 400, 200))])), line => line.Contains("covers the player's bar"));
        Assert.DoesNotContain(LayoutCheck.Find(Scene([Bubble(new(0, 1300, 400, 200))])), line => line.Contains("bubble"));
    }

    private static Mark Bubble(Rect box) => new(InstructionKind.Bubble, box, "lesson", "Day and night");

    /// <summary>The lesson's bubble, which stands at the top of the display, speaking of that.</summary>
    private static Mark About(string subject) => new(SubjectKind.About, new(0, 1200, 400, 200), "lesson", subject);

    private static Mark Named(string owner, string unit) => new(InstructionKind.Named, new(647, 960, 6, 6), owner, unit);

    private static LayoutScene Scene(Mark[] marks)
    {
        var scene = new LayoutScene(new Vector2(1080, 1920));
        Mark[] board =
        [
            new(MarkKind.Figure, Witch, "witch"), new(MarkKind.Face, WitchFace, "witch"), new(MarkKind.Bar, WitchBar, "witch"),
            new(InstructionKind.Own, new(0, 0, 1, 1), "witch"),
            new(MarkKind.Figure, Foe, "foe"), new(MarkKind.Face, FoeFace, "foe"), new(MarkKind.Bar, FoeBar, "foe"),
        ];
        foreach (var mark in (Mark[])[.. board, .. marks]) scene.Add(mark);
        return scene;
    }
}
