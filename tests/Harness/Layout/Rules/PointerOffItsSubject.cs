namespace Duvo.Harness.Layout;

/// <summary>A tooltip's pointer ends on what the tooltip speaks of, not over whatever stands between.</summary>
public sealed class PointerOffItsSubject : ILayoutRule
{
    /// <summary>How far short of its subject a pointer's tip may stop, in UI units.</summary>
    public const float Reach = 8;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var pointer in scene.Of(MarkKind.Pointer))
        {
            if (scene.OfOwner(MarkKind.Subject, pointer.Owner) is not { } subject)
                yield return $"{pointer} points at nothing";
            else if (LayoutCheck.Distance(pointer.Box, subject.Box) > Reach)
                yield return $"{pointer} ends {LayoutCheck.Distance(pointer.Box, subject.Box):0} short of its subject at {Mark.Show(subject.Box)}";
        }
    }
}
