namespace Duvo.Harness.Layout;

/// <summary>
/// An advice's hand touches the unit that it names and leaves him in sight: its finger on him, its palm beside him, not over him, so
/// that the player sees whom to click. A lesson's hand rests its finger on the unit's middle, where the lesson takes its tap.
/// </summary>
public sealed class HandOverTheUnitItNames : ILayoutRule
{
    /// <summary>How much of the named unit's figure the palm of a hand may hide: about his feet, where the finger touches him from below.</summary>
    public const float Share = .15f;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var hand in scene.Of(InstructionKind.Hand).Where(hand => hand.Owner.StartsWith("advice ", StringComparison.Ordinal)))
        {
            if (Instructions.UnitNamedBy(scene, hand.Owner) is not { } named || scene.OfOwner(MarkKind.Figure, named) is not { } figure) continue;

            var hidden = hand.Box.Intersect(figure.Box);
            var share = hidden.IsEmpty ? 0 : hidden.Width * hidden.Height / (figure.Box.Width * figure.Box.Height);
            if (share > Share) yield return $"the {hand.Owner} at {Mark.Show(hand.Box)} hides {share:P0} of the unit it names, {figure}";
        }
    }
}
