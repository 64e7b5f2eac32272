/*
 * Turns one trap card into the rules behind it: a spell that lays the trap, an entity on the
 * board, and a trigger spell for each level of the card. LaidAt builds the laying spell and lists
 * this plan in the Needs of its step, the plan's own Needs yields the trigger spells, and AddTo
 * writes the entity that refers to them by id. Both Needs and AddTo get their triggers from
 * TriggerAt, which keeps those ids in step.
 */
using Duvo.Content.Roster.Deck;
using static Duvo.Content.Roster.Kit.Phrases;

namespace Duvo.Content.Roster.Kit;

/// <summary>A hidden trap: what it casts at each level of its card, and how long it waits.</summary>
public sealed record TrapPlan(string Name, Element Element, Func<Level, SpellPlan> Sprung) : IRulePiece
{
    /// <summary>
    /// Must lie between 0 and Patterns.MaxSize: Reach makes an id for any number, but only those
    /// sizes are built.
    /// </summary>
    private const int ThrowRange = 4;

    /// <summary>How many of the enemy's turns a single-use trap waits.</summary>
    public int Turns { get; init; } = 3;

    /// <summary>When set, it can be laid only in that cycle and springs again and again until the cycle ends.</summary>
    public EClockCycle Cycle { get; init; }

    public EntityDefinitionId Id => new($"{Name}Definition");

    public IEnumerable<IRulePiece> Needs => Card.LevelsOf(Name).Select(TriggerAt);

    /// <summary>What lies on the board.</summary>
    public VfxId Marker => TrapMarkers.Of(Element);

    /// <summary>The spell that lays it.</summary>
    public SpellPlan LaidAt(Level level)
    {
        // Read here only for its aim and predicates, so that the card tells what the hidden spell
        // will do and to whom.
        var trigger = TriggerAt(level);
        var lay = Steps.Create(Id, level) with
        {
            Category = EPowerCategory.TRAP,
            Sentence = Paragraph([Lays(), Sentence(VictimsOf(trigger.Aim), trigger.Predicates)]),
            Needs = [this],
        };
        // With a range of 4, a tile two across and two up can be chosen, but not one three across
        // and two up, nor the origin.
        var aim = Aims.Tile(Patterns.Reach(ThrowRange), TileValidation.ETileValidation.Empty);
        return new(aim, Sprung(level).Look.Secret, lay) { Cycle = Cycle };
    }

    /// <summary>
    /// Turns counts enemy turns only and Duration is twice that, so the default of 3 gives 6; above
    /// 127 the result no longer fits the byte. A trap bound to a cycle ignores Turns and goes when
    /// the opposite cycle comes.
    /// </summary>
    public void AddTo(RulesTable rules) => rules.Entity(Id, new TrapDefinition
    {
        Type = EEntityType.Trap,
        BaseGridFlags = EGridFlag.Trap_Team0,
        TileUsePattern = Patterns.Self,
        ObjectTemplate = BoardObjects.TrapTemplate,
        StatsPackId = BoardObjects.TrapStats,
        SpellToCast = [.. Card.LevelsOf(Name).Select(level => new TrapEffectEntry(level.Number, TriggerAt(level).Id))],
        TrapVfx = Marker,
        SfxIn = Sfx.TrapSet,
        SfxOut = Sfx.TrapSnap,
        Duration = (byte)(Cycle == EClockCycle.None ? 2 * Turns : Steps.HalfADay),
        RemoveOnClockCycle = Cycle switch
        {
            EClockCycle.Day => EClockCycle.Night,
            EClockCycle.Night => EClockCycle.Day,
            _ => EClockCycle.None,
        },
    });

    private static Wording VictimsOf(Aim aim) => aim.Area.IsValid
        ? new("each enemy on or by it", "chaque ennemi dessus ou à côté", "jeder Gegner darauf oder daneben", "cada enemigo cercano")
        : new("its victim", "sa victime", "ihr Opfer", "su víctima");

    private SpellPlan TriggerAt(Level level)
    {
        var spell = Sprung(level);
        // Overrides the name and level that Sprung gave, since each level needs a name of its own:
        // level 3 of a trap called Foo becomes FooTrigger03.
        return spell with { Name = $"{Name}Trigger{level.Number:00}", Level = level.Number, Look = spell.Look.Sudden };
    }

    /// <summary>
    /// Has to tell the same story as Duration and RemoveOnClockCycle in AddTo, so a change to
    /// either belongs in both.
    /// </summary>
    private Wording Lays() => Cycle switch
    {
        EClockCycle.Day => new(
            "Hides a trap that springs again and again until dusk.",
            "Cache un piège qui se réarme jusqu’au crépuscule.",
            "Versteckt eine Falle, die bis zum Abend immer wieder zuschnappt.",
            "Oculta una trampa que se rearma hasta el anochecer."),
        EClockCycle.Night => new(
            "Hides a trap that springs again and again until dawn.",
            "Cache un piège qui se réarme jusqu’à l’aube.",
            "Versteckt eine Falle, die bis zum Morgen immer wieder zuschnappt.",
            "Oculta una trampa que se rearma hasta el amanecer."),
        _ => Say(
            $"Hides a trap for {Turns} enemy turns.",
            $"Cache un piège pendant {Turns} tours adverses.",
            $"Versteckt eine Falle für {Turns} gegnerische Züge.",
            $"Oculta una trampa durante {Turns} turnos rivales."),
    };
}
