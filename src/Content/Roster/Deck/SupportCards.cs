/*
 * Lists the cards that heal, shield or strengthen one's own side, and builds the statuses that
 * some of them give. Each row's function grows its figure for the level first and hands the result
 * to a helper below, so the helpers work with final numbers and must not grow them again. Those
 * helpers return a StatusPlan, which Give turns into a step of the spell.
 */
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Aims;
using static Duvo.Content.Roster.Kit.Conditions;
using static Duvo.Content.Roster.Kit.Reactions;
using static Duvo.Content.Roster.Kit.Steps;
using static Duvo.Content.Roster.Kit.Traits;
using static Duvo.Content.Roster.Kit.Who;

namespace Duvo.Content.Roster.Deck;

/// <summary>Cards played on one's own side.</summary>
internal static class SupportCards
{
    /// <summary>
    /// Hit counts, intruder counts and ranges are fixed; only the figure inside Grow follows the
    /// level. StarterDeck looks up HealingTouch and Shield by name.
    /// </summary>
    public static readonly Card[] All =
    [
        new("HealingTouch", Mana: 1, Tier: 1, new("Healing Touch", "Toucher guérisseur", "Heilende Hand", "Toque sanador"),
            level => new(One(Ally, 2), Looks.Healing, Heal(level.Grow(70)))),

        new("HealingAura", Mana: 2, Tier: 2, new("Healing Aura", "Aura de soin", "Heilende Aura", "Aura sanadora"),
            level => new(Aura(Ally, 3), Looks.Healing, Heal(level.Grow(95)))),

        new("Shield", Mana: 1, Tier: 1, new("Shield", "Bouclier", "Schild", "Escudo"),
            level => new(One(Ally, 4), Looks.Blessing, Give(Shield(level.Grow(36), hits: 2)))),

        new("AdrenalSurge", Mana: 1, Tier: 2, new("Adrenal Surge", "Poussée d’adrénaline", "Adrenalinschub", "Subidón de adrenalina"),
            level => new(One(Ally, 4), Looks.Blessing, Give(Surge(level.Grow(60))))),

        new("BornReady", Mana: 1, Tier: 2, new("Born Ready", "Toujours prêt", "Allzeit bereit", "Siempre listo"),
            level => new(One(OwnHireling, 4), Looks.Blessing, Give(WideAwake(level.Grow(25))))),

        new("ClearTerrain", Mana: 1, Tier: 3, new("Clear Terrain", "Voie libre", "Freie Bahn", "Vía libre"),
            level => new(Everywhere(Ally), Looks.Blessing, Give(OpenRoad(level.Grow(17))))),

        new("ProtectTheGate", Mana: 2, Tier: 3, new("Protect the Gate", "Défendez le portail", "Schützt das Tor", "Proteged el portal"),
            level => new(Everywhere(Ally), Looks.Blessing, Give(Bulwark(level.Grow(45))))),

        new("DeadlyGuard", Mana: 1, Tier: 2, new("Deadly Guard", "Garde mortelle", "Tödliche Wache", "Guardia mortal"),
            level => new(One(Guardian, 4), Looks.Blessing,
                Give(Watch("DeadlyGuard", level.Grow(55), intruders: 2, Looks.Blade)))),

        new("StunningGuard", Mana: 2, Tier: 4, new("Stunning Guard", "Garde foudroyante", "Betäubende Wache", "Guardia aturdidora"),
            level => new(One(Guardian, 4), Looks.Blessing,
                Give(Watch("StunningGuard", level.Grow(50), intruders: 2, Looks.Lightning, Give(Stun(Span.ThisTurn)))))),

        new("Kamikaze", Mana: 2, Tier: 4, new("Kamikaze", "Kamikaze", "Kamikaze", "Kamikaze"),
            level => new(One(OwnHireling, 5), Looks.Fire.Lobbed with { Projectile = Vfx.Bomb }, Give(LitFuse(level.Grow(220))))),
    ];

    /// <summary>
    /// Strength repeats the attack figure, while the extra point of movement stays the same at
    /// every level.
    /// </summary>
    private static StatusPlan Surge(int attack) =>
        new("Surge", Sigil.Raging, Attack(attack), Move(1)) { Strength = attack, Span = Span.ThisTurn };

    /// <summary>
    /// Unlike its neighbours it is not filed under a name of its own but under NapFamily, which
    /// ties it to that family of statuses.
    /// </summary>
    private static StatusPlan WideAwake(int attack)
    {
        // This trait is made of wording alone, with no effect passed in, so editing it changes
        // what the card says and not what the unit can do.
        var wakes = new Trait(
            new("can act as soon as it is called", "agit dès son appel", "kann sofort handeln", "actúa nada más ser llamado"));
        return new(NapFamily, Sigil.Raging, wakes, Attack(attack)) { Strength = attack, Span = Span.ThisTurn };
    }

    /// <summary>
    /// The attack figure starts at only 17 because the card reaches every ally at once and lifts
    /// traps and guards as well.
    /// </summary>
    private static StatusPlan OpenRoad(int attack) =>
        new("OpenRoad", Sigil.Swift, IgnoresTraps, IgnoresGuards, Attack(attack)) { Strength = attack, Span = Span.ThisTurn };

    /// <summary>
    /// The sign is turned for the trait but not for Strength: 45 becomes DamageTaken(-45), a
    /// reduction, while Strength stays 45.
    /// </summary>
    private static StatusPlan Bulwark(int percent) =>
        new("Bulwark", Sigil.Guarding, DamageTaken(-percent), Guard(1)) { Strength = percent, Span = Span.UntilYourNextTurn };

    /// <summary>
    /// Shared by both guard cards. The extra steps in more run after the damage, which is how
    /// Stunning Guard adds its stun; Deadly Guard passes none.
    /// </summary>
    private static StatusPlan Watch(string name, int damage, int intruders, Look look, params Step[] more)
    {
        // The damage is part of the reaction's name, as in DeadlyGuardStrike55, so levels with
        // different damage get different reactions instead of sharing one.
        var strike = Reaction($"{name}Strike{damage}", Victim(Enemy), look, [Damage(damage), .. more]);
        // Charges takes the same number as OnIntruder, 2 for both cards, so the count shown and
        // the count acted on cannot drift apart.
        return new(name, Sigil.Guarding, OnIntruder(strike, intruders)) { Strength = damage, Charges = intruders };
    }

    /// <summary>
    /// The unit gains 2 movement at once, and the blast waits until the turn is over.
    /// </summary>
    private static StatusPlan LitFuse(int damage)
    {
        // Named by its damage for the same reason as the strikes in Watch: 220 gives
        // KamikazeBlast220.
        var blast = Reaction($"KamikazeBlast{damage}", Around(Enemy), Looks.Fire, Perish, Damage(damage));
        // Written by hand, with only the damage filled in. A change to the blast's targets or
        // timing must be made in all four sentences too.
        var explodes = Phrases.Say(
            $"blows itself up when the turn ends, for {damage} damage to each enemy next to it",
            $"explose à la fin du tour et inflige {damage} dégâts à chaque ennemi adjacent",
            $"explodiert am Ende des Zugs mit {damage} Schaden an jedem Gegner daneben",
            $"estalla al acabar el turno y causa {damage} de daño a cada enemigo adyacente");
        return new("LitFuse", Sigil.Doomed, Move(2), AfterThisTurn(blast, explodes)) { Strength = damage };
    }
}
