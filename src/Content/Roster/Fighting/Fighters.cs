/*
 * Lists every unit with its basic attack and inborn statuses, and enters them in the Grimoire.
 * Build walks All and enters two attack spells and the Nature of each fighter; the Grimoire then
 * follows what those pieces need. Other code can look up a single row through Of. Static
 * initialisers run from top to bottom, and building All already reads Sniper, so Sniper has to
 * stay above it.
 */
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Conditions;
using static Duvo.Content.Roster.Kit.Reactions;
using static Duvo.Content.Roster.Kit.Steps;
using static Duvo.Content.Roster.Kit.Traits;

namespace Duvo.Content.Roster.Fighting;

/// <summary>Every unit's basic attack and inborn rule.</summary>
public sealed class Fighters : IContentPack
{
    /// <summary>
    /// Kept outside All because two places copy it: the table row adds the Nature, and TakesAim
    /// turns it into the aimed shot. It has no Nature itself, so building that Nature from it does
    /// not go round in circles.
    /// </summary>
    private static readonly Fighter Sniper = new(Hirelings.SniperSkunk, Looks.Gun.Fired);

    /// <summary>
    /// Setting Hit replaces the default strike, so a row that only adds an effect must list
    /// Strike() again, and first: the description skips Hit[0] when it gathers the extras.
    /// </summary>
    public static IReadOnlyList<Fighter> All { get; } =
    [
        new(Heroes.Vozidudi, Looks.Zovere.Fired with { Sound = Sfx.Cast }),
        new(Heroes.Vudevo, Looks.Steel.Swung),
        new(Heroes.Ridadide, Looks.Gun.Fired),

        new(Hirelings.MadGnome, Looks.Blade.Swung) { Nature = [Born("Mad", WithEachAttackGains(Fury(5, stacks: 4)))] },
        new(Hirelings.PlushDoll, Looks.Blade.Swung) { Nature = [Born("Pins", Thorns(25))] },
        new(Hirelings.RukGolem, Looks.Earth.Swung) { Nature = [Born("Stoneskin", ShieldAtDawn(Shield(25, hits: 2)))] },
        new(Hirelings.SherpaBee, Looks.Gas.Swung) { Nature = [Born("Surefooted", IgnoresTraps)] },
        Sniper with { Nature = [Born("Patient", TakesAim(percent: 150, extraRange: 1))] },
        new(Hirelings.WhiteBeaver, Looks.Water.Swung) { Nature = [Born("Slippery", IgnoresGuards)] },
        new(Hirelings.SprayerSkunk, Looks.Gas.Fired) { Hit = [Strike(), Give(Poison(15))] },
        new(Hirelings.SnowMan, Looks.Ice.Hurled) { Hit = [Strike(), Give(Slow(1))] },
        new(Hirelings.Nymph, Looks.Nature.Fired with { Sound = Sfx.Cast }) { Nature = [Born("Bloom", HealsNeighbours(percent: 5))] },
        new(Hirelings.PolarRuk, Looks.Ice.Swung) { Nature = [Born("Permafrost", OnIntruder(Freeze(Span.ThisTurnAndNext)))] },
        new(Hirelings.SolsticeSnowman, Looks.Ice.Hurled) { Bounce = 2 },
        new(Hirelings.Argonaut, Looks.Blade.Swung) { Hit = [DrainingStrike(healPercent: 40)] },
    ];

    /// <summary>
    /// Matches by unit name and throws when no row has it, so a unit needs a row here before
    /// anything asks for its fighter.
    /// </summary>
    public static Fighter Of(Unit unit) => All.First(fighter => fighter.Unit.Name == unit.Name);

    public void Build(ContentBuilder content)
    {
        foreach (var fighter in All)
        {
            // The same attack under two names. The Grimoire keeps one piece per kind and name, so
            // both ids are filled only if the names differ.
            content.Table<Grimoire>().Enter(fighter.Attack(fighter.Unit.MeleeAttack.Name), fighter.Attack(fighter.Unit.RangedAttack.Name));
            // Attack does not mention the Nature, so the statuses must be entered on their own.
            content.Table<Grimoire>().Enter(fighter.Nature);
        }
    }

    private static StatusPlan Born(string name, Trait trait) => new(name, Sigil.Innate, trait);

    /// <summary>
    /// With 150 and 1, the shot is the Sniper's attack with Strike(150) and a reach of Unit.Range +
    /// 1. It has its own name, so it does not clash with the ordinary attack in the Grimoire.
    /// </summary>
    private static Trait TakesAim(int percent, int extraRange) => WhileStill(
        (Sniper with { Hit = [Strike(percent)], ExtraRange = extraRange }).Attack("SniperSkunkAimedShot"),
        Phrases.Say(
            $"deals {percent}% damage with +{extraRange} range after a turn without moving",
            $"inflige {percent} % de dégâts avec +{extraRange} de portée après un tour sans bouger",
            $"verursacht nach einem Zug ohne Bewegung {percent} % Schaden mit +{extraRange} Reichweite",
            $"causa un {percent} % de daño con +{extraRange} de alcance tras un turno sin moverse"));

    /// <summary>
    /// The area is the unit's own tile and the eight around it, which is why the text says
    /// "itself". The spell name leaves out the percent, so a second percent would need another
    /// name.
    /// </summary>
    private static Trait HealsNeighbours(int percent) => EachTurnAround(
        Reaction("NymphBloom", Aims.Around(Who.Ally), Looks.Healing, HealShare(percent)),
        Phrases.Say(
            $"heals itself and each ally next to it by {percent}% every turn",
            $"rend {percent} % de vie par tour à lui-même et aux alliés adjacents",
            $"heilt sich und Verbündete daneben jeden Zug um {percent} %",
            $"se cura y cura a los aliados adyacentes un {percent} % por turno"));
}
