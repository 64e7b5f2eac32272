namespace Duvo.Content.Roster.Kit;

/// <summary>One rule of a status together with the words for it.</summary>
public sealed record Trait(Wording? Predicate, params BaseStatusEffectData[] Effects)
{
    public IRulePiece[] Needs { get; init; } = [];
}

/// <summary>A status as a designer sees it. A unit holds one status of a family at most: a new one replaces the old.</summary>
public sealed record StatusPlan(string Family, Sigil Sigil, params Trait[] Traits) : IRulePiece
{
    /// <summary>Tells the strengths of one family apart.</summary>
    public int Strength { get; init; }

    /// <summary>Without one it lasts until its charges are spent, or for good.</summary>
    public Span? Span { get; init; }

    public int Charges { get; init; } = 1;

    /// <summary>Above 1, giving it again adds a stack instead of replacing it.</summary>
    public int MaxStacks { get; init; } = 1;

    /// <summary>Giving it again while it runs does nothing.</summary>
    public bool KeepsTheFirst { get; init; }

    /// <summary>The id, for a status that the game asks for by name.</summary>
    public string? FixedName { get; init; }

    public string Name => FixedName ?? $"{Family}_{Strength}_{Charges}_{Span?.Duration ?? 0}";

    public StatusDataId Id => new(Name);

    public IEnumerable<IRulePiece> Needs => Traits.SelectMany(trait => trait.Needs);

    public Wording Predicate =>
        Phrases.Lasting(Phrases.List([.. Traits.Select(trait => trait.Predicate).OfType<Wording>()]), Span, MaxStacks);

    public StatusPlan For(Span span) => this with { Span = span };

    public void AddTo(RulesTable rules) => rules.Status(Id, new StatusDefinition
    {
        StatusData = new StatusData
        {
            Id = Id,
            StatusGroupId = new(Family),
            Title = Sigil.TitleTerm,
            TitleType = Sigil.TitleType,
            IconId = Sigil.IconId,
            Category = Sigil.Category,
            Stackable = MaxStacks > 1,
            StartingStack = Charges,
            MaxStack = MaxStacks > 1 ? MaxStacks : StatusData.Unlimited,
            HasDuration = Span is not null,
            Turns = Span?.Duration ?? 0,
            ConflictResolution =
                KeepsTheFirst ? StatusData.EStatusConflictResolution.HigherPriority : StatusData.EStatusConflictResolution.Replace,
        },
        StatusEffectsData = [.. Traits.SelectMany(trait => trait.Effects), .. Sigil.Visuals],
    });
}
