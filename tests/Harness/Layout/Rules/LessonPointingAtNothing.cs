namespace Duvo.Harness.Layout;

/// <summary>
/// A lesson about something drawn on the board points at it: the finger of a hand touches one of the things that its words explain,
/// a red tile, a shield, the guarded tile under the player's unit, a fragment, a potion, the star of the selected unit's level, or
/// the button of the hero's power or of a hireling. Words alone leave the player to search a crowded board for what they mean.
/// </summary>
public sealed class LessonPointingAtNothing : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var tips = scene.Of(InstructionKind.Tip).ToList();
        foreach (var about in scene.Of(SubjectKind.About))
        {
            var subjects = Subjects.Of(scene, about.Label).ToList();
            if (subjects.Count > 0 && !tips.Exists(tip => subjects.Exists(subject => LayoutCheck.Distance(tip.Box, subject.Box) <= PointingOffWhatItNames.Reach)))
                yield return $"the lesson \"{Subjects.Lesson(scene, about)}\" speaks of {about.Label}, and no finger points at one";
        }
    }
}
