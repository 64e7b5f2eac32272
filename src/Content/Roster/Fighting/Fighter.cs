using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Phrases;

namespace Duvo.Content.Roster.Fighting;

/// <summary>How a unit fights: the look of its basic attack, what else that does, and what the unit is born with.</summary>
public sealed record Fighter(Unit Unit, Look Look)
{
    /// <summary>What a hit does.</summary>
    public Step[] Hit { get; init; } = [Steps.Strike()];

    /// <summary>How far a hit bounces on; 0 for not at all.</summary>
    public int Bounce { get; init; }

    public int ExtraRange { get; init; }

    /// <summary>A status that the unit has from its arrival.</summary>
    public StatusPlan[] Nature { get; init; } = [];

    /// <summary>What sets it apart from a unit that only hits.</summary>
    public Wording Description => Paragraph(
    [
        Extras.Length > 0 ? Sentence(new("the target", "la cible", "das Ziel", "el objetivo"), Extras) : null,
        .. Hit.Select(step => step.Sentence),
        Bounce > 0 ? Bounces(Bounce) : null,
        Nature.Length > 0 ? Sentence(Itself, [.. Nature.Select(status => status.Predicate)]) : null,
    ]);

    private static Wording Itself => new("this hireling", "ce mercenaire", "dieser Söldner", "este mercenario");

    private Wording[] Extras => [.. Hit[1..].Select(step => step.Predicate).OfType<Wording>()];

    /// <summary>The unit's basic attack. It serves at any distance: both of a unit's attack ids get it.</summary>
    public SpellPlan Attack(string name)
    {
        var aim = Aims.One(Who.Enemy, 1) with { Reach = Patterns.Reach(Unit.Range + ExtraRange) };
        return new(Bounce > 0 ? aim.Bouncing(Bounce) : aim, Look, Hit) { Name = name, Type = ESpellType.Attack };
    }
}
