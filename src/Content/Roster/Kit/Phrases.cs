/*
 * Builds the rules text of spells and statuses in four languages at once. Say fills in one
 * template per language, and Compose runs a single function once per language, so the joining
 * methods are written only once. There are two sorts of text: lower-case fragments, which Sentence
 * joins, capitalises and closes with a full stop, and finished sentences such as OverWalls, Chains
 * or Drains, which Paragraph can string together as they are. Mixing up the two gives doubled or
 * missing full stops.
 */
namespace Duvo.Content.Roster.Kit;

/// <summary>
/// The grammar of descriptions: a subject, then what happens to it. Every subject is masculine and singular in all four
/// languages ("each enemy", never "enemies"), so any predicate fits any subject.
/// </summary>
public static class Phrases
{
    public static Wording Attacker { get; } = new("the attacker", "l’attaquant", "der Angreifer", "el atacante");

    public static Wording OverWalls { get; } =
        new("Ignores obstacles.", "Ignore les obstacles.", "Ignoriert Hindernisse.", "Ignora los obstáculos.");

    private static Wording And => new("and", "et", "und", "y");

    /// <summary>Fills in four texts; a hole that holds <see cref="Wording"/> gets those of the same language.</summary>
    public static Wording Say(FormattableString english, FormattableString french, FormattableString german, FormattableString spanish) =>
        new(Fill(english, words => words.English), Fill(french, words => words.French),
            Fill(german, words => words.German), Fill(spanish, words => words.Spanish));

    /// <summary>
    /// "the target" with "burns for 10 damage a turn" gives "The target burns for 10 damage a
    /// turn." Callers must pass at least one predicate, as Fighter.Description checks, or only the
    /// subject and a full stop remain.
    /// </summary>
    public static Wording Sentence(Wording subject, Wording[] predicates) =>
        Compose(language => $"{Capital(language(subject))} {language(List(predicates))}.");

    /// <summary>
    /// Null sentences and empty texts are dropped before joining, so callers can pass optional
    /// parts without leaving double spaces.
    /// </summary>
    public static Wording Paragraph(Wording?[] sentences) =>
        Compose(language => string.Join(' ', sentences.OfType<Wording>().Select(language).Where(text => text != "")));

    /// <summary>"a, b and c".</summary>
    public static Wording List(Wording[] items) => Compose(language =>
    {
        // Compares with the full text of the item before, not its shortened form, so the verb is
        // dropped through a whole run: "has +1 movement", "has +30 attack" and "has +2 range"
        // become "has +1 movement, +30 attack and +2 range".
        string[] texts = [.. items.Select((item, i) => i == 0 ? language(item) : AfterTheSameVerb(language(items[i - 1]), language(item)))];
        // No items give an empty text and one item gives itself; two give "a and b", without a
        // comma.
        return texts.Length < 2 ? string.Concat(texts) : $"{string.Join(", ", texts[..^1])} {language(And)} {texts[^1]}";
    });

    public static Wording Lasting(Wording predicate, Span? span, int maxStacks)
    {
        // A limit of 1 goes unmentioned, since only a status that stacks needs the note.
        Wording? stacks =
            maxStacks > 1 ? Say($"up to {maxStacks}×", $"jusqu’à {maxStacks}×", $"bis zu {maxStacks}×", $"hasta {maxStacks}×") : null;
        // Drops whichever of the two is null; the span comes first in the brackets.
        var terms = new[] { span?.Wording, stacks }.OfType<Wording>().ToList();
        return terms.Count == 0 ? predicate : Compose(language => $"{language(predicate)} ({string.Join(", ", terms.Select(language))})");
    }

    /// <summary>Opens the description of something that works in one cycle only.</summary>
    public static Wording? OnlyIn(EClockCycle cycle) => cycle switch
    {
        EClockCycle.Day => new("<b>Day only.</b>", "<b>De jour.</b>", "<b>Nur tagsüber.</b>", "<b>Solo de día.</b>"),
        EClockCycle.Night => new("<b>Night only.</b>", "<b>De nuit.</b>", "<b>Nur nachts.</b>", "<b>Solo de noche.</b>"),
        _ => null,
    };

    /// <summary>
    /// Range 1 has its own texts because the noun turns singular and "or less" makes no sense
    /// there.
    /// </summary>
    public static Wording Within(Wording who, int range) => range == 1
        ? Say($"{who} within 1 tile", $"{who} à 1 case", $"{who} in 1 Feld Abstand", $"{who} a 1 casilla")
        : Say(
            $"{who} within {range} tiles",
            $"{who} à {range} cases ou moins",
            $"{who} im Umkreis von {range} Feldern",
            $"{who} a {range} casillas o menos");

    // The range says how far the middle of the area may lie; the area itself is a tile and its neighbours.
    public static Wording InCross(Wording who, int range) => Say(
        $"{who} on a tile up to {range} tiles away or next to it in a cross",
        $"{who} sur une case à {range} cases ou moins, ou en croix autour",
        $"{who} auf einem bis zu {range} Felder entfernten Feld oder im Kreuz daneben",
        $"{who} en una casilla a {range} casillas o menos, o en cruz a su lado");

    public static Wording InSquare(Wording who, int range) => Say(
        $"{who} on a tile up to {range} tiles away or on the 8 around it",
        $"{who} sur une case à {range} cases ou moins, ou sur les 8 autour",
        $"{who} auf einem bis zu {range} Felder entfernten Feld oder den 8 darum",
        $"{who} en una casilla a {range} casillas o menos, o en las 8 de alrededor");

    public static Wording InLine(Wording who, int length) => Say(
        $"{who} in a line of {length} tiles",
        $"{who} sur une ligne de {length} cases",
        $"{who} in einer Linie von {length} Feldern",
        $"{who} en una línea de {length} casillas");

    public static Wording InCone(Wording who, int length) => Say(
        $"{who} in a cone {length} tiles long",
        $"{who} dans un cône de {length} cases",
        $"{who} in einem {length} Felder langen Kegel",
        $"{who} en un cono de {length} casillas");

    /// <summary>
    /// Takes no number because the shape is fixed: Aims.Swing covers one tile and the two on its
    /// flanks.
    /// </summary>
    public static Wording InSwing(Wording who) => Say(
        $"{who} on the 3 tiles in front",
        $"{who} sur les 3 cases devant",
        $"{who} auf den 3 Feldern davor",
        $"{who} en las 3 casillas de delante");

    /// <summary>
    /// Aim.Chaining passes the same range here and to the area, which keeps the text true to the
    /// rule.
    /// </summary>
    public static Wording Chains(int range) => Say(
        $"Jumps on to every enemy within {range} tiles of one it hit.",
        $"Saute sur tout ennemi à {range} cases d’une victime.",
        $"Springt auf jeden Gegner im Umkreis von {range} Feldern über.",
        $"Salta a todo enemigo a {range} casillas de una víctima.");

    /// <summary>
    /// Serves both as the remark of Aim.Bouncing and in Fighter.Description. "Once" is written out
    /// to match Ricochet_1, so another number of jumps needs other words.
    /// </summary>
    public static Wording Bounces(int range) => Say(
        $"Bounces once to an enemy within {range} tiles.",
        $"Rebondit une fois sur un ennemi à {range} cases ou moins.",
        $"Prallt einmal auf einen Gegner im Umkreis von {range} Feldern ab.",
        $"Rebota una vez en un enemigo a {range} casillas o menos.");

    /// <summary>
    /// A fragment, without capital or full stop, for use as a predicate.
    /// </summary>
    public static Wording Recovers(int health) =>
        Say($"recovers {health} health", $"récupère {health} PV", $"heilt {health} Leben", $"recupera {health} de vida");

    /// <summary>
    /// A whole sentence with its own subject, because the one who recovers is the attacker and not
    /// the target that the other predicates speak of.
    /// </summary>
    public static Wording Drains(int percent) => Say(
        $"The attacker recovers {percent}% of the damage.",
        $"L’attaquant récupère {percent} % des dégâts.",
        $"Der Angreifer heilt {percent} % des Schadens.",
        $"El atacante recupera un {percent} % del daño.");

    /// <summary>
    /// HalfADay is tested first and gets its own sentence instead of a count. The last arm turns
    /// the sign round, so a negative step count prints as a positive number of turns back.
    /// </summary>
    public static Wording ClockMoves(int steps) => steps switch
    {
        Steps.HalfADay => new(
            "Day and night change places.",
            "Le jour et la nuit s’inversent.",
            "Tag und Nacht tauschen die Plätze.",
            "El día y la noche se invierten."),
        > 0 => Say(
            $"The clock jumps {steps} turns ahead.",
            $"L’horloge avance de {steps} tours.",
            $"Die Uhr springt {steps} Züge vor.",
            $"El reloj avanza {steps} turnos."),
        _ => Say(
            $"The clock jumps {-steps} turns back.",
            $"L’horloge recule de {-steps} tours.",
            $"Die Uhr springt {-steps} Züge zurück.",
            $"El reloj retrocede {-steps} turnos."),
    };

    /// <summary>
    /// The function is handed a selector that picks one language from a Wording. It must read every
    /// Wording through that selector, or languages would mix within one text.
    /// </summary>
    private static Wording Compose(Func<Func<Wording, string>, string> text) =>
        new(text(words => words.English), text(words => words.French), text(words => words.German), text(words => words.Spanish));

    /// <summary>
    /// Swaps each Wording among the arguments for its text in the chosen language before
    /// formatting; numbers pass through unchanged. "{who} within {range} tiles" with "each enemy"
    /// and 2 gives "each enemy within 2 tiles".
    /// </summary>
    private static string Fill(FormattableString text, Func<Wording, string> language) =>
        string.Format(text.Format, [.. text.GetArguments().Select(hole => hole is Wording words ? language(words) : hole)]);

    /// <summary>"has +1 movement and +30 attack": a second bonus does not repeat the verb.</summary>
    private static string AfterTheSameVerb(string previous, string text) =>
        text.Split(' ', 2) is [var verb, ['+' or '-', ..] bonus] && previous.StartsWith($"{verb} ", StringComparison.Ordinal)
            ? bonus
            : text;

    /// <summary>
    /// Needs at least one character, so a subject must not be empty in any language. The invariant
    /// form gives the same capital whatever the machine's culture.
    /// </summary>
    private static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
