namespace Duvo.Harness.Layout;

/// <summary>The marks of the scene that are what a lesson speaks of, found from the board and not from the lesson.</summary>
internal static class Subjects
{
    public static IEnumerable<Mark> Of(LayoutScene scene, string subject)
    {
        var own = Instructions.OwnUnits(scene);
        return subject switch
        {
            nameof(ELessonSubject.Fragment) => scene.Of(SubjectKind.PickUp).Where(mark => mark.Label == nameof(ECollectableType.Gem)),
            nameof(ELessonSubject.Potion) => scene.Of(SubjectKind.PickUp).Where(mark => mark.Label == nameof(ECollectableType.HealthPotion)),
            nameof(ELessonSubject.GuardZone) => scene.Of(SubjectKind.GuardedTile),
            nameof(ELessonSubject.GuardStopper) => scene.Of(MarkKind.Shield),
            nameof(ELessonSubject.GuardedGround) => scene.Of(SubjectKind.GuardedGround),
            nameof(ELessonSubject.LevelBadge) => scene.Of(MarkKind.Badge).Where(mark => own.Contains(mark.Owner)),
            nameof(ELessonSubject.AbilityButton) or nameof(ELessonSubject.HirelingButton) or nameof(ELessonSubject.EnemyMana) =>
                scene.Of(SubjectKind.Control).Where(mark => mark.Label == subject),
            _ => [],
        };
    }

    /// <summary>The words of the bubble that speaks of it, to report the lesson by.</summary>
    public static string Lesson(LayoutScene scene, Mark about) => scene.OfOwner(InstructionKind.Bubble, about.Owner)?.Label ?? about.Owner;
}

/// <summary>
/// A lesson about something on the board comes while that thing is there to be seen, and goes with it: a fragment on the display,
/// the red tiles or the shields beside a unit's moves, the star on the selected unit's bar.
/// </summary>
public sealed class LessonWithoutItsSubject : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var display = new Rect(Vector2.Zero, scene.Room);
        foreach (var about in scene.Of(SubjectKind.About))
        {
            if (!Subjects.Of(scene, about.Label).Any(mark => mark.Box.Overlaps(display)))
                yield return $"the lesson \"{Subjects.Lesson(scene, about)}\" speaks of {about.Label}, and the display shows none";
        }
    }
}

/// <summary>A lesson's bubble leaves what it speaks of in sight: the shields, the star or the red tiles that its words explain.</summary>
public sealed class BubbleOverItsSubject : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var about in scene.Of(SubjectKind.About))
        {
            foreach (var under in Subjects.Of(scene, about.Label).Where(mark => mark.Kind != SubjectKind.PickUp && LayoutCheck.Depth(about.Box, mark.Box) > Instructions.Graze))
                yield return $"the bubble \"{Subjects.Lesson(scene, about)}\" covers the {about.Label} it speaks of: {under}";
        }
    }
}

/// <summary>No bubble hides a pick-up: a potion or a fragment is a move the player may want to make, whatever the words are about.</summary>
public sealed class BubbleOverAPickUp : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var pickUps = scene.Of(SubjectKind.PickUp).ToList();
        foreach (var bubble in scene.Of(InstructionKind.Bubble))
        {
            foreach (var pickUp in pickUps.Where(pickUp => LayoutCheck.Depth(bubble.Box, pickUp.Box) > Instructions.Graze))
                yield return $"the bubble {bubble} covers a pick-up, {pickUp}";
        }
    }
}
