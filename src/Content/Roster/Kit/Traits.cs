/*
 * Builds the traits that a StatusPlan is made of, each pairing words with one or more status
 * effects. The plan joins the predicates into one phrase and lists the effects in the order of its
 * traits, followed by the visuals of its sigil. Traits without a number are properties built once
 * and shared; those with a number are built at each call, and the number goes into the words as
 * well as the effect. The private helpers at the end keep signs, phrasing and stat modifiers alike
 * across the traits.
 */
using Duvo.Game.Entities.Statuses.Effects;
using static Duvo.Content.Roster.Kit.Phrases;
using static Duvo.Game.Entities.Statuses.EStatusRestriction;

namespace Duvo.Content.Roster.Kit;

/// <summary>What statuses can do to their owner.</summary>
public static class Traits
{
    /// <summary>
    /// Names the flags of both teams, as Traps does, so a trait built on it works the same
    /// whichever side its owner is on.
    /// </summary>
    private const EGridFlag Guards = EGridFlag.Guard_Team0 | EGridFlag.Guard_Team1;
    private const EGridFlag Traps = EGridFlag.Trap_Team0 | EGridFlag.Trap_Team1;

    public static Trait Rooted { get; } =
        new(new("cannot move", "ne peut pas bouger", "kann sich nicht bewegen", "no puede moverse"), Restrict(NoMove));

    /// <summary>
    /// Needs three restrictions because the words promise three things; moving and playing cards
    /// are left alone.
    /// </summary>
    public static Trait Disarmed { get; } = new(
        new(
            "cannot attack, call a hireling or use an ability",
            "ne peut ni attaquer, ni appeler de mercenaire, ni utiliser de capacité",
            "kann weder angreifen noch Söldner rufen noch Fähigkeiten nutzen",
            "no puede atacar, llamar a mercenarios ni usar habilidades"),
        Restrict(NoAttack, NoSummonHireling, NoAbilities));

    /// <summary>
    /// Restricts moving and attacking only. Unlike Disarmed, it does not touch hirelings or
    /// abilities.
    /// </summary>
    public static Trait Helpless { get; } = new(
        new("cannot move or attack", "ne peut ni bouger ni attaquer", "kann weder ziehen noch angreifen", "no puede moverse ni atacar"),
        Restrict(NoMove, NoAttack));

    public static Trait Silenced { get; } = new(
        new(
            "cannot play cards, use an ability or attack after moving",
            "ne peut ni jouer de carte, ni utiliser de capacité, ni attaquer après avoir bougé",
            "kann weder Karten spielen noch Fähigkeiten nutzen noch nach einer Bewegung angreifen",
            "no puede jugar cartas, usar habilidades ni atacar tras moverse"),
        Restrict(NoElementalSpell, NoAbilities));

    /// <summary>
    /// One predicate covers two effects, a restriction and a grid bypass for the traps of both
    /// teams. Change them together, or the words no longer match the whole trait.
    /// </summary>
    public static Trait IgnoresTraps { get; } = new(
        new("sets off no traps", "ne déclenche aucun piège", "löst keine Fallen aus", "no activa trampas"),
        Restrict(PassThroughtObject),
        new ModifyGridBypassFlagsStatusEffectData { Flags = Traps });

    public static Trait IgnoresGuards { get; } = new(
        new("ignores guard zones", "ignore les zones de garde", "ignoriert Wachzonen", "ignora las zonas de guardia"),
        Restrict(IgnoreGuardZone),
        new ModifyGridBypassFlagsStatusEffectData { Flags = Guards });

    /// <summary>
    /// Works through the grid flags of units alone and leaves the movement type as it is, whereas
    /// Flies changes the movement type and sets no flags.
    /// </summary>
    public static Trait PassesUnits { get; } = new(
        new("walks through units", "traverse les unités", "läuft durch Einheiten", "atraviesa unidades"),
        new ModifyGridBypassFlagsStatusEffectData { Flags = EGridFlag.Unit_Team0 | EGridFlag.Unit_Team1 });

    public static Trait Flies { get; } = new(
        new(
            "flies over units and obstacles",
            "survole unités et obstacles",
            "fliegt über Einheiten und Hindernisse",
            "vuela sobre unidades y obstáculos"),
        new MovementTypeEffectData { Movement = EMovementType.FLY });

    /// <summary>
    /// The predicate is null, so StatusPlan.Predicate leaves this trait out and the text of the
    /// status does not mention it.
    /// </summary>
    public static Trait WearsGoggles { get; } = new(null, new FlightGogglesStatusEffectData());

    /// <summary>
    /// The percentage is a signed change, as in DamageTaken: -100 takes away the whole of a heal.
    /// </summary>
    public static Trait Unhealable { get; } = new(
        new("cannot be healed", "ne peut pas être soigné", "kann nicht geheilt werden", "no puede curarse"),
        new ModifyHealingReceivedStatusEffectData { Percentage = -100 });

    /// <summary>
    /// Adds points rather than a share: Attack(-20) reads "has -20 attack" and passes -20 to the
    /// modifier. AttackShare(25) passes the factor 1.25 instead.
    /// </summary>
    public static Trait Attack(int points) => new(Has(Signed(points), AttackStat), Modify(EStat.AttackDamage, points));

    /// <summary>Keep to quarters: the card's line for it is cut, not rounded, and only those are exact in a float.</summary>
    public static Trait AttackShare(int percent) => new(
        Has(Say($"{percent:+0;-0}%", $"{percent:+0;-0} %", $"{percent:+0;-0} %", $"{percent:+0;-0} %"), AttackStat),
        Modify(EStat.AttackDamage, 1 + percent / 100f, StatModifier.EModifierType.Multiplier));

    public static Trait Move(int tiles) =>
        new(Has(Signed(tiles), new("movement", "en déplacement", "Bewegung", "de movimiento")), Modify(EStat.MoveRange, tiles));

    /// <summary>
    /// The modifier changes the range and the second effect updates the guard zone. Keep both, in
    /// this order, so that the update follows the new range.
    /// </summary>
    public static Trait Guard(int tiles) => new(
        Has(Signed(tiles), new("guard range", "en portée de garde", "Wachreichweite", "de alcance de guardia")),
        Modify(EStat.GuardRange, tiles),
        new UpdateGuardZoneEffectData());

    /// <summary>
    /// The number format has one part for zero and above and one for below, and the second drops
    /// the minus sign: 25 reads "takes 25% more damage" and -25 "takes 25% less damage". The
    /// percent signs must stay inside the quotes, because a bare one in a number format multiplies
    /// by 100.
    /// </summary>
    public static Trait DamageTaken(int percent) => new(
        Say(
            $"takes {percent:0'% more';0'% less'} damage",
            $"subit {percent:0' % de dégâts en plus';0' % de dégâts en moins'}",
            $"erleidet {percent:0' % mehr';0' % weniger'} Schaden",
            $"sufre un {percent:0' % más';0' % menos'} de daño"),
        new ModifyDamageReceivedStatusEffectData { Percentage = percent });

    /// <summary>
    /// The number of hits goes into the words only; the effect receives just the points. The count
    /// in play comes from Charges on the StatusPlan, so set that to the same number or the text
    /// will not match.
    /// </summary>
    public static Trait Absorbs(int points, int hits) => new(
        Say(
            $"blocks {points} damage of each of the next {hits} hits",
            $"bloque {points} dégâts sur chacun des {hits} prochains coups",
            $"blockt je {points} Schaden der nächsten {hits} Treffer",
            $"bloquea {points} de daño en cada uno de los próximos {hits} golpes"),
        new ShieldStatusEffectData { DamageReduction = points });

    /// <summary>
    /// Acts when the owner attacks: with 25, dealing 80 damage costs it 20. Only the reflected
    /// share varies, while PercentageOfDamageDone stays at 100.
    /// </summary>
    public static Trait Recoils(int percent) => new(
        Say(
            $"suffers {percent}% of the damage it deals",
            $"subit {percent} % des dégâts qu’il inflige",
            $"erleidet {percent} % des Schadens, den er austeilt",
            $"sufre un {percent} % del daño que causa"),
        new ReflectDamageOnAttackStatusEffectData { PercentageOfDamageDone = 100, PercentageOfDamageReflected = percent });

    /// <summary>
    /// The counterpart of Recoils for hits the owner takes: the same two percentages, but on the
    /// defence effect, so the share goes to the attacker.
    /// </summary>
    public static Trait Thorns(int percent) => new(
        Say(
            $"returns {percent}% of each hit to the attacker",
            $"renvoie {percent} % de chaque coup à l’attaquant",
            $"wirft {percent} % jedes Treffers zurück",
            $"devuelve al atacante un {percent} % de cada golpe"),
        new ReflectDamageOnDefenseStatusEffectData { PercentageOfDamageDone = 100, PercentageOfDamageReflected = percent });

    private static Wording AttackStat => new("attack", "en attaque", "Angriff", "de ataque");

    /// <summary>
    /// Writes the sign out for gains too: 2 gives "+2", -2 gives "-2", and 0 falls under the first
    /// part and gives "+0".
    /// </summary>
    private static Wording Signed(int number) => Say($"{number:+0;-0}", $"{number:+0;-0}", $"{number:+0;-0}", $"{number:+0;-0}");

    /// <summary>
    /// Sets the amount before the stat in each language, so the stat's words must read well after a
    /// number: "has +2 movement", "a +2 en déplacement".
    /// </summary>
    private static Wording Has(Wording amount, Wording stat) =>
        Say($"has {amount} {stat}", $"a {amount} {stat}", $"hat {amount} {stat}", $"tiene {amount} {stat}");

    private static AddRestrictionStatusEffectData Restrict(params EStatusRestriction[] restrictions) =>
        new() { Restrictions = restrictions };

    /// <summary>
    /// Without a type the modifier gets the enum's zero value, which the flat traits rely on. With
    /// Multiplier the value must be a factor, such as 1.25, not a percentage. Stackable is set for
    /// every modifier made here.
    /// </summary>
    private static StatsModifierStatusEffectData Modify(EStat stat, float value, StatModifier.EModifierType type = default) =>
        new() { Stat = stat, StatModifier = new StatModifier { ModifierValue = value, Type = type, Stackable = true } };
}
