namespace Duvo.Harness.Layout;

/// <summary>
/// A lesson about something drawn on the board points at it: the finger of a hand touches one of the things that its words explain,
/// a red tile, a shield or the guarded tile under the player's unit. Words alone leave the player to search a crowded board for what
/// they mean.
/// </summary>
public sealed class LessonPointingAtNothing : ILayoutRule
{
    /// <summary>
    /// The lessons that point at nothing: the star is a piece of the HUD, and a pick-up may float right before a unit's face, where no
    /// finger touches it without covering that face.
    /// </summary>
    private static readonly HashSet<string> OffTheBoard = [nameof(ELessonSubject.LevelBadge), nameof(ELessonSubject.Fragment), nameof(ELessonSubject.Potion)];

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var tips = scene.Of(InstructionKind.Tip).ToList();
        foreach (var about in scene.Of(SubjectKind.About).Where(about => !OffTheBoard.Contains(about.Label)))
        {
            var subjects = Subjects.Of(scene, about.Label).ToList();
            if (subjects.Count > 0 && !tips.Exists(tip => subjects.Exists(subject => LayoutCheck.Distance(tip.Box, subject.Box) <= PointingOffWhatItNames.Reach)))
                yield return $"the lesson \"{Subjects.Lesson(scene, about)}\" speaks of {about.Label}, and no finger points at one";
        }
    }
}
