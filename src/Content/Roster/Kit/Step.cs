namespace Duvo.Content.Roster.Kit;

/// <summary>
/// One rule of a spell together with the words for it, so that a description cannot say anything but what the spell does.
/// </summary>
public sealed record Step(BaseSpellEffectData Effect, EPowerCategory Category = 0)
{
    /// <summary>Continues a sentence about the target: "takes 80 damage".</summary>
    public Wording? Predicate { get; init; }

    /// <summary>A sentence of its own, for what does not happen to the target.</summary>
    public Wording? Sentence { get; init; }

    /// <summary>Happens once, before the targets are struck, however many there are.</summary>
    public bool IsOnce { get; init; }

    public IRulePiece[] Needs { get; init; } = [];

    public Step Once => this with { IsOnce = true };
}
