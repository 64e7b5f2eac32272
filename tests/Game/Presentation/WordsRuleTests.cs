using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>The rules that keep words whole: a finger stops at a button's words, and a screen's pictures keep off its lines.</summary>
public sealed class WordsRuleTests
{
    // A wide button low on the right of the screen, and the letters of its label, which start a little in from its left edge.
    private static readonly Rect Label = new(780, 300, 260, 44);

    // The result screen's line under the verdict, and the winner's picture grown beneath it.
    private static readonly Rect Line = new(120, 1560, 840, 40);
    private static readonly Rect Winner = new(560, 840, 560, 700);

    public static TheoryData<string, ILayoutRule, Mark, Mark> Cases => new()
    {
        {
            "the tutorial's finger on the first letter, from the left", new FingerOnWords(),
            new(FingerOnWords.Fingertip, new(Label.X - 3, 316, 6, 6), "focus"), new(FingerOnWords.Fingertip, new(Label.X - 7, 316, 6, 6), "focus")
        },
        {
            "the tutorial's finger on the words, from above", new FingerOnWords(),
            new(FingerOnWords.Fingertip, new(800, Label.YMax - 4, 6, 6), "focus"), new(FingerOnWords.Fingertip, new(800, Label.YMax + 1, 6, 6), "focus")
        },
        {
            "the tutorial's fist on the count of the card beside", new FingerOnWords(),
            new(FingerOnWords.Hand, new(Label.X - 60, 280, 66, 50), "focus"), new(FingerOnWords.Hand, new(Label.X - 68, 280, 66, 50), "focus")
        },
        {
            "the advice's point on the words", new FingerOnWords(),
            new(InstructionKind.Tip, new(900, Label.YMax - 3, 6, 6), "advice"), new(InstructionKind.Tip, new(900, Label.YMax + 2, 6, 6), "advice")
        },
        {
            "the winner's hat on the line under the verdict", new WordsUnderAPicture(),
            new(WordsUnderAPicture.Picture, Winner with { Height = Line.Y + 12 - Winner.Y }, "Opponent"),
            new(WordsUnderAPicture.Picture, Winner with { Height = Line.Y - 2 - Winner.Y }, "Opponent")
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rule_finds_words_that_are_covered_and_nothing_once_they_are_clear(string fault, ILayoutRule rule, Mark faulty, Mark mended)
    {
        Assert.True(rule.Find(Scene(faulty)).Any(), $"{rule.GetType().Name} misses {fault}");
        var left = rule.Find(Scene(mended)).ToList();
        Assert.True(left.Count == 0, $"{rule.GetType().Name} finds in a sound scene: {string.Join("; ", left)}");
    }

    private static LayoutScene Scene(Mark over)
    {
        var scene = new LayoutScene(new Vector2(1080, 1920));
        scene.Add(new Mark(FingerOnWords.Words, Label, "EndTurn", "ZUG BEENDEN"));
        scene.Add(new Mark(WordsUnderAPicture.Words, Line, "ending", "The enemy hero entered your portal"));
        scene.Add(over);
        return scene;
    }
}
