/*
 * Pairs each targeting rule with the words for it in four languages, so that what a card says and
 * what it accepts are picked together. The kinds are shared static values, built once from a side
 * and one or more entity types, or from a unit family. One serves sentences about a single target
 * and Each serves those about all of them, so a change to a rule usually calls for a look at both
 * wordings.
 */
namespace Duvo.Content.Roster.Kit;

/// <summary>A kind of target: the rule that picks it, and how a description names one of them and all of them.</summary>
public sealed record Who(TargetValidationBlock Rule, Wording One, Wording Each)
{
    /// <summary>
    /// Must stay above the kinds that use it: static fields are initialised from top to bottom, and
    /// a kind placed higher would be built with null.
    /// </summary>
    private static readonly EEntityType[] Units = [EEntityType.Hero, EEntityType.Hireling];

    public static readonly Who Enemy = new(
        TargetValidationBlock.Of(EEntitySide.Enemy, Units),
        new("an enemy", "un ennemi", "ein Gegner", "un enemigo"),
        new("each enemy", "chaque ennemi", "jeder Gegner", "cada enemigo"));

    /// <summary>
    /// Guardian copies this value, so it has to come first. The copy changes One alone: its rule
    /// still accepts any ally, and its Each still reads "each ally".
    /// </summary>
    public static readonly Who Ally = new(
        TargetValidationBlock.Of(EEntitySide.Ally, Units),
        new("an ally", "un allié", "ein Verbündeter", "un aliado"),
        new("each ally", "chaque allié", "jeder Verbündete", "cada aliado"));

    /// <summary>Any ally, named so that the description says what the card needs of it.</summary>
    public static readonly Who Guardian = Ally with
    {
        One =
            new("an ally with a guard zone", "un allié doté d’une garde", "ein Verbündeter mit Wachzone", "un aliado con zona de guardia"),
    };

    /// <summary>
    /// The sides are flags, and joining them lets one rule cover both.
    /// </summary>
    public static readonly Who Anyone = new(
        TargetValidationBlock.Of(EEntitySide.Ally | EEntitySide.Enemy, Units),
        new("a friend or foe", "un allié ou un ennemi", "ein Freund oder Feind", "un aliado o enemigo"),
        new("each friend or foe", "chaque allié ou ennemi", "jeder Freund oder Feind", "cada aliado o enemigo"));

    public static readonly Who OwnHero = Single(EEntitySide.Ally, new("your hero", "ton héros", "dein Held", "tu héroe"));

    public static readonly Who EnemyHero =
        Single(EEntitySide.Enemy, new("the enemy hero", "le héros ennemi", "der gegnerische Held", "el héroe enemigo"));

    public static readonly Who OwnHireling = new(
        TargetValidationBlock.Of(EEntitySide.Ally, EEntityType.Hireling),
        new("one of your hirelings", "un de tes mercenaires", "einer deiner Söldner", "uno de tus mercenarios"),
        new("each of your hirelings", "chacun de tes mercenaires", "jeder deiner Söldner", "cada uno de tus mercenarios"));

    public static readonly Who EnemyHireling = new(
        TargetValidationBlock.Of(EEntitySide.Enemy, EEntityType.Hireling),
        new("an enemy hireling", "un mercenaire ennemi", "ein gegnerischer Söldner", "un mercenario enemigo"),
        new("each enemy hireling", "chaque mercenaire ennemi", "jeder gegnerische Söldner", "cada mercenario enemigo"));

    /// <summary>
    /// Side and family stand in two separate groups because a target has to meet both. Unlike its
    /// neighbours, this rule names no entity type.
    /// </summary>
    public static readonly Who OwnPlush = new(
        new([new([new(EEntitySide.Ally)]), new([new(EUnitFamily.PLUSH)])]),
        new("a plush ally", "un allié en peluche", "ein Plüschverbündeter", "un aliado de peluche"),
        new("each plush ally", "chaque allié en peluche", "jeder Plüschverbündete", "cada aliado de peluche"));

    /// <summary>
    /// Collectibles are not among Units, so Ally, Enemy and Anyone do not list them and this kind
    /// is needed to target one.
    /// </summary>
    public static readonly Who PickUp = new(
        TargetValidationBlock.Of(EEntitySide.Ally | EEntitySide.Enemy, EEntityType.Collectible),
        new("a pick-up", "un objet", "ein Fundstück", "un objeto"),
        new("each pick-up", "chaque objet", "jedes Fundstück", "cada objeto"));

    /// <summary>
    /// The same wording serves as One and Each, because the names passed in speak of one particular
    /// hero: "each" would read wrongly there.
    /// </summary>
    private static Who Single(EEntitySide side, Wording name) => new(TargetValidationBlock.Of(side, EEntityType.Hero), name, name);
}
