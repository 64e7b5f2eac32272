/*
 * Describes a hero's ability once and derives from it the rules entry, the texts and the other
 * rule pieces it depends on. The base record builds the keys, looks up the catalogue row and
 * writes the definition in AddTo. ActiveAbility supplies a spell, PassiveAbility a list of gifts,
 * and each builds its description from those parts, so text and effect share a source. Name is the
 * root of the ability's id, picture and text keys.
 */
using Duvo.Content.Roster.Kit;

namespace Duvo.Content.Roster.Abilities;

/// <summary>One of a hero's twelve abilities. Its number and its hero come from the id catalogue.</summary>
public abstract record Ability(string Name, Wording Title) : IRulePiece
{
    /// <summary>When it works; by day and by night unless set.</summary>
    public EClockCycle Cycle { get; init; }

    public AbilityId Id => new(Name);

    public int Order => Row.BackendId;

    public EntityDefinitionId Hero => Row.EntityDefinition;

    public TextureId Picture => new($"Ability_{Name}");

    /// <summary>
    /// The description opens with the phrase for the cycle, followed by the text that the derived
    /// record supplies, so that record need not mention day or night.
    /// </summary>
    public IEnumerable<(string Term, Wording Text)> Texts =>
        [(NameTerm, Title), (DescriptionTerm, Phrases.Paragraph([Phrases.OnlyIn(Cycle), Description]))];

    public abstract IEnumerable<IRulePiece> Needs { get; }

    protected abstract Wording Description { get; }

    /// <summary>
    /// Finds the row by id on each access. First throws when nothing matches, so Order, Hero and
    /// AddTo fail for a Name that the catalogue does not hold.
    /// </summary>
    private IdMapping.AbilityDefinition Row => IdMapping.Abilities.First(row => row.Id == Id);

    private string NameTerm => $"Abilities/{Name}/txtName";

    private string DescriptionTerm => $"Abilities/{Name}/txtDescription";

    /// <summary>
    /// Exactly one side is filled for the two kinds below: an active ability gives its spell's id
    /// and no effects, a passive one gives its effects and SpellId.Invalid.
    /// </summary>
    public void AddTo(RulesTable rules) => rules.Ability(Id, new AbilityDefinition
    {
        AbilityName = NameTerm,
        AbilityDesc = DescriptionTerm,
        ActivationType = this is ActiveAbility ? ESpellActivationType.Active : ESpellActivationType.Passive,
        ClockCycle = Cycle,
        HeroId = Hero,
        MainTexture = Picture,
        Order = Order,
        ActiveAbilitySpell = this is ActiveAbility active ? active.Spell.Id : SpellId.Invalid,
        AbilityEffects = this is PassiveAbility passive ? [.. passive.Gifts.Select(gift => gift.Effect)] : [],
        IsAvailable = true,
    });
}

/// <summary>Free, and cast instead of the hero's attack: so it is worth about one attack.</summary>
public sealed record ActiveAbility(string Name, Wording Title, Aim Aim, Look Look, params Step[] Steps) : Ability(Name, Title)
{
    /// <summary>
    /// Built anew on each access, so Needs and AddTo see separate but equal plans. An ability named
    /// "Dash" gets the spell "DashSpell", which works in the same cycle as the ability.
    /// </summary>
    public SpellPlan Spell => new(Aim, Look, Steps) { Name = $"{Name}Spell", Type = ESpellType.Ability, Cycle = Cycle };

    public override IEnumerable<IRulePiece> Needs => [Spell];

    protected override Wording Description => Spell.Description;
}

/// <summary>In force by itself.</summary>
public sealed record PassiveAbility(string Name, Wording Title, params Gift[] Gifts) : Ability(Name, Title)
{
    /// <summary>
    /// Each gift is used three ways: its piece is listed here, its effect goes into the definition
    /// and its sentence into the description.
    /// </summary>
    public override IEnumerable<IRulePiece> Needs => Gifts.Select(gift => gift.Piece);

    protected override Wording Description => Phrases.Paragraph([.. Gifts.Select(gift => gift.Sentence)]);
}
