/*
 * Turns one card description into what the game needs: a spell plan per level, a card definition
 * and its texts. The Spell function supplies the plan for a level, and At stamps the card's own
 * name, type, level and mana on it. Backend number, rarity and the number of levels come from the
 * id catalogue, found by Name, so a card without a row there throws as soon as one of them is
 * read.
 */
using Duvo.Content.Roster.Kit;

namespace Duvo.Content.Roster.Deck;

/// <summary>One card at all its levels. <paramref name="Tier"/> is the first tier whose chests hold it.</summary>
public record Card(string Name, int Mana, int Tier, Wording Title, Func<Level, SpellPlan> Spell)
{
    /// <summary>The card's number at the backend.</summary>
    public int Group => RowOf(Name).BackendSpellGroup;

    public ERarity Rarity => Enum.Parse<ERarity>(RowOf(Name).Rarity);

    public bool IsHireling => this is HirelingCard;

    public IEnumerable<Level> Levels => LevelsOf(Name);

    /// <summary>
    /// CardArtPack and CardEmblems both store the picture under this id, which is how the emblems
    /// can tell that a card already has one.
    /// </summary>
    public TextureId Picture => new($"Card_{Name}");

    /// <summary>The area that the card's details draw, if it has one.</summary>
    public GridPatternId Area => At(new(1)).Aim.Area is var area && area != Patterns.Self ? area : GridPatternId.Invalid;

    public virtual CardDefinition Definition => Describe("", "");

    public virtual IEnumerable<(string Term, Wording Text)> Texts =>
        [(Term("txtName"), Title), .. Levels.Select(level => (DescriptionTerm(level), DescriptionAt(level)))];

    protected virtual ESpellType Type => ESpellType.Card;

    /// <summary>
    /// The highest level depends on the rarity alone. A rarity without a row in CardRarity makes
    /// First throw.
    /// </summary>
    public static IEnumerable<Level> LevelsOf(string card) =>
        Level.UpTo(IdMapping.CardRarity.First(row => row.Rarity == RowOf(card).Rarity).MaxLevel);

    /// <summary>
    /// These four values overwrite whatever the Spell function set. The level is padded to two
    /// digits, so SunBolt at level 1 becomes SunBolt01.
    /// </summary>
    public SpellPlan At(Level level) =>
        Spell(level) with { Name = $"{Name}{level.Number:00}", Type = Type, Level = level.Number, Mana = Mana };

    protected string Term(string part) => $"Cards/{Name}/{part}";

    protected CardDefinition Describe(string dayEffect, string nightEffect) => new()
    {
        CardId = RowOf(Name).SpellGroup,
        Rarity = Rarity,
        MainTexture = Picture,
        AoeGridTexture = Area.IsValid ? CardEmblems.PictureOf(Area) : TextureId.Invalid,
        CardName = Term("txtName"),
        DescriptionByLevel = [.. Levels.Select(DescriptionTerm)],
        DayEffect = dayEffect,
        NightEffect = nightEffect,
    };

    private static IdMapping.SpellDefinition RowOf(string card) => IdMapping.Spells.FirstOrDefault(row => row.Id == card)
        ?? throw new ArgumentException($"The card '{card}' has no row in the id catalogue, which gives it its number at the backend and its rarity.");

    /// <summary>
    /// Texts and Describe both build their keys here, so the definition refers to the very terms
    /// that get a text, such as Cards/SunBolt/txtDescription01.
    /// </summary>
    private string DescriptionTerm(Level level) => Term($"txtDescription{level.Number:00}");

    private Wording DescriptionAt(Level level)
    {
        var spell = At(level);
        return Phrases.Paragraph([Phrases.OnlyIn(spell.Cycle), spell.Description]);
    }
}
