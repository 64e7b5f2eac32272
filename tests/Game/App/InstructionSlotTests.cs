namespace Duvo.Tests;

/// <summary>One thing at a time tells the player what to do, and what it pushes aside comes back when it has gone.</summary>
public sealed class InstructionSlotTests
{
    private readonly InstructionSlot slot = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_more_important_claim_takes_the_slot_and_the_one_it_took_it_from_comes_back_after_it()
    {
        var caption = Claim(EInstruction.Caption, "caption");
        var course = Claim(EInstruction.Course, "course");
        Assert.True(course.IsHeld);
        Assert.False(caption.IsHeld);

        var advice = Claim(EInstruction.Suggestion, "advice");
        var hint = Claim(EInstruction.Hint, "hint");
        Assert.Equal(["caption taken", "course taken", "advice taken"], heard);
        Assert.True(hint.IsHeld);

        // The advice lets go while it waits, as a suggestion that is put away does; the tutorial's course comes back, not the caption.
        advice.Release();
        hint.Release();
        Assert.True(course.IsHeld);
        Assert.Contains("course granted", heard);
        Assert.DoesNotContain("advice granted", heard);

        course.Release();
        Assert.True(caption.IsHeld);
        course.Release();
        Assert.True(caption.IsHeld);
    }

    [Fact]
    public void A_hint_and_a_banner_wait_for_each_other_in_order_but_a_lesson_takes_over_from_any()
    {
        var banner = Claim(EInstruction.Banner, "banner");
        var hint = Claim(EInstruction.Hint, "hint");
        var later = Claim(EInstruction.Hint, "later hint");
        Assert.False(slot.CanClaim(EInstruction.Hint));
        Assert.False(hint.IsHeld);

        banner.Release();
        Assert.True(hint.IsHeld);

        // Nor does the next turn's banner sweep a hint away.
        var nextBanner = Claim(EInstruction.Banner, "next banner");
        Assert.True(hint.IsHeld);
        nextBanner.Release();
        Assert.Equal(["hint granted"], heard);

        var lesson = Claim(EInstruction.Lesson, "lesson");
        var next = Claim(EInstruction.Lesson, "next lesson");
        Assert.True(next.IsHeld);
        Assert.Equal(["hint granted", "hint taken", "lesson taken"], heard);

        // The earlier lesson, which was pushed aside, holds the slot again before either hint.
        next.Release();
        Assert.True(lesson.IsHeld);
        lesson.Release();
        Assert.True(hint.IsHeld);
        hint.Release();
        Assert.True(later.IsHeld);
        later.Release();
        Assert.Null(slot.Holder);
    }

    private Instruction Claim(EInstruction kind, string name) =>
        slot.Claim(kind, onGranted: () => heard.Add($"{name} granted"), onTaken: () => heard.Add($"{name} taken"));
}
