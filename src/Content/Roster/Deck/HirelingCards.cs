/*
 * Turns a hireling into a card that creates it on the board. HirelingCard fills in the base Card
 * from the unit, with the unit's name as card name and Summon as the function that plans each
 * level. It also adds two texts, for the unit's day and night bonus, which its definition refers
 * to by term. HirelingCards lists the cards, and Cards merges them with the other families and
 * registers their plans and texts.
 */
using Duvo.Content.Roster.Fighting;
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Roster.Kit.Phrases;

namespace Duvo.Content.Roster.Deck;

/// <summary>The card that summons a hireling. Summoning costs the hero's action and no mana.</summary>
public sealed record HirelingCard(Hireling Unit, int Tier, Wording Title, Wording Flavour)
    : Card(Unit.Name, Mana: 0, Tier, Title, level => Summon(Unit, Flavour, level))
{
    /// <summary>
    /// Passes terms, not wordings. They must be the very terms that Texts yields, or the card would
    /// point at texts that nobody registered.
    /// </summary>
    public override CardDefinition Definition => Describe(Term("txtDay"), Term("txtNight"));

    /// <summary>
    /// Keeps the base texts and appends the day and night lines. Cards.Build adds whatever is
    /// yielded here, so a further term used in Definition needs its text here as well.
    /// </summary>
    public override IEnumerable<(string Term, Wording Text)> Texts =>
        [.. base.Texts, (Term("txtDay"), Gains(Unit.ByDay)), (Term("txtNight"), Gains(Unit.ByNight))];

    /// <summary>
    /// Marks the card as a minion card, whatever its unit.
    /// </summary>
    protected override ESpellType Type => ESpellType.Minion;

    /// <summary>
    /// Aims at a tile from Patterns.Around(1) that passes the CanSummonMinion check. The level goes
    /// on to the created unit, while the sentence is replaced by the flavour followed by the
    /// fighter's own description, neither of which is given the level.
    /// </summary>
    private static SpellPlan Summon(Hireling unit, Wording flavour, Level level) => new(
        Aims.Tile(Patterns.Around(1), TileValidation.ETileValidation.CanSummonMinion),
        Looks.Summoning,
        Steps.Create(unit.Id, level) with { Sentence = Paragraph([flavour, Fighters.Of(unit).Description]) });

    /// <summary>
    /// The arms are tried in order and the first match wins, so attack is named before movement and
    /// only one bonus is ever worded. A DamagePercent of 20 gives "+20% attack"; a Move of 1 with
    /// no damage bonus gives "+1 movement". Zero or negative values match neither arm and read "No
    /// bonus".
    /// </summary>
    private static Wording Gains(Boost boost) => boost switch
    {
        { DamagePercent: > 0 and var percent } =>
            Say($"+{percent}% attack", $"+{percent} % en attaque", $"+{percent} % Angriff", $"+{percent} % de ataque"),
        { Move: > 0 and var tiles } =>
            Say($"+{tiles} movement", $"+{tiles} en déplacement", $"+{tiles} Bewegung", $"+{tiles} de movimiento"),
        _ => new("No bonus", "Aucun bonus", "Kein Bonus", "Sin bonificación"),
    };
}

internal static class HirelingCards
{
    /// <summary>
    /// The card's name is the unit's name, so renaming a unit renames its card. StarterDeck asks
    /// for MadGnome and PlushDoll by name, and Cards.Named throws when no card matches.
    /// </summary>
    public static readonly Card[] All =
    [
        new HirelingCard(Hirelings.MadGnome, Tier: 1, new("Mad Gnome", "Nain furieux", "Irrer Gnom", "Gnomo loco"),
            new("Gets madder with every swing.", "Plus furieux à chaque coup.", "Mit jedem Hieb wütender.", "Más furioso con cada golpe.")),
        new HirelingCard(Hirelings.PlushDoll, Tier: 1, new("Plush Doll", "Peluche", "Plüschpuppe", "Peluche"),
            new(
                "Soft outside, pins inside.",
                "Doux dehors, piquant dedans.",
                "Außen weich, innen Nadeln.",
                "Blando por fuera, agujas por dentro.")),
        new HirelingCard(Hirelings.RukGolem, Tier: 1, new("Ruk Golem", "Golem ruk", "Ruk-Golem", "Gólem ruk"),
            new("A wall that walks.", "Un mur qui marche.", "Eine wandelnde Mauer.", "Un muro que camina.")),
        new HirelingCard(Hirelings.SherpaBee, Tier: 2, new("Sherpa Bee", "Bourdon sherpa", "Sherpa-Biene", "Abeja sherpa"),
            new("Flies over anything.", "Survole tout.", "Fliegt über alles hinweg.", "Vuela sobre todo.")),
        new HirelingCard(Hirelings.SniperSkunk, Tier: 2,
            new("Sniper Skunk", "Putois d’élite", "Scharfschützen-Skunk", "Mofeta francotiradora"),
            new("Patience pays.", "La patience paie.", "Geduld zahlt sich aus.", "La paciencia compensa.")),
        new HirelingCard(Hirelings.WhiteBeaver, Tier: 2, new("White Beaver", "Castor blanc", "Weißer Biber", "Castor blanco"),
            new("No dam stops him.", "Aucun barrage ne l’arrête.", "Kein Damm hält ihn auf.", "Ninguna presa lo detiene.")),
        new HirelingCard(Hirelings.SprayerSkunk, Tier: 3, new("Sprayer Skunk", "Putois gazeur", "Sprüh-Skunk", "Mofeta rociadora"),
            new("The smell stays.", "L’odeur reste.", "Der Geruch bleibt.", "El olor se queda.")),
        new HirelingCard(Hirelings.SnowMan, Tier: 3, new("Snowman", "Bonhomme de neige", "Schneemann", "Muñeco de nieve"),
            new(
                "Packs a hard snowball.",
                "Tasse bien ses boules de neige.",
                "Wirft harte Schneebälle.",
                "Aprieta bien sus bolas de nieve.")),
        new HirelingCard(Hirelings.Nymph, Tier: 4, new("Nymph", "Nymphe", "Nymphe", "Ninfa"),
            new("Spring follows her around.", "Le printemps la suit partout.", "Der Frühling folgt ihr.", "La primavera la sigue.")),
        new HirelingCard(Hirelings.PolarRuk, Tier: 4, new("Polar Ruk", "Ruk polaire", "Polar-Ruk", "Ruk polar"),
            new("Cold to visitors.", "Glacial avec les visiteurs.", "Eisig zu Besuchern.", "Gélido con las visitas.")),
        new HirelingCard(Hirelings.SolsticeSnowman, Tier: 5,
            new("Solstice Snowman", "Bonhomme du solstice", "Sonnwend-Schneemann", "Muñeco del solsticio"),
            new("Has a gift for everyone.", "Un cadeau pour chacun.", "Hat für jeden ein Geschenk.", "Tiene un regalo para todos.")),
        new HirelingCard(Hirelings.Argonaut, Tier: 5, new("Argonaut", "Argonaute", "Argonaut", "Argonauta"),
            new("Dead, but not done.", "Mort, mais pas fini.", "Tot, aber nicht fertig.", "Muerto, pero no acabado.")),
    ];
}
