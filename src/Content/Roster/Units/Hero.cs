namespace Duvo.Content.Roster;

/// <summary>A hero, who grows with the player's level.</summary>
public sealed record Hero(string Name) : Unit(Name)
{
    /// <summary>The highest player level.</summary>
    public const int TopLevel = 15;

    /// <summary>The skins worn by day; the first is the default.</summary>
    public required string[] DaySkins { get; init; }

    /// <summary>The skins worn by night; the first is the default.</summary>
    public required string[] NightSkins { get; init; }

    public required int DefaultActiveAbility { get; init; }
    public required int DefaultPassiveAbility { get; init; }

    public HeroId HeroId => IdMapping.HeroIdByEnityDefinitionId(Id);
    public TextureId Portrait => PortraitOf(DaySkins[0]);
    public TextureId FullPicture => FullPictureOf(DaySkins[0]);

    public IEnumerable<SkinDatabaseEntry> Skins =>
        [.. DaySkins.Select(skin => Skin(skin, EClockCycle.Day)), .. NightSkins.Select(skin => Skin(skin, EClockCycle.Night))];

    public override int MaxLevel => TopLevel;

    protected override EEntityType Type => EEntityType.Hero;
    protected override int GrowthPercent => 49;

    /// <summary>The head and shoulders of a skin.</summary>
    public static TextureId PortraitOf(string skin) => new($"Portrait_{skin}");

    /// <summary>A skin from head to foot.</summary>
    public static TextureId FullPictureOf(string skin) => new($"Figure_{skin}");

    /// <summary>The hero as the menus know it, under that id.</summary>
    public HeroDefinition Describe(HeroId id) => new()
    {
        HeroId = id,
        EntityDefinitionId = Id,
        HeroName = $"Heroes/{Name}/txtName",
        HeroDesc = $"Heroes/{Name}/txtStory",
        HeroArchetype = $"Heroes/{Name}/txtArchetype",
        DefaultDaySkin = new(DaySkins[0]),
        DefaultNightSkin = new(NightSkins[0]),
        DefaultActiveAbility = DefaultActiveAbility,
        DefaultPassiveAbility = DefaultPassiveAbility,
        NameTemplateAssetPath = new(Name, "hero-names"),
        PortraitHighRes = FullPicture,
        PortraitLowRes = Portrait,
        IconDeckBuilding = Portrait,
        IconShop = Portrait,
    };

    private SkinDatabaseEntry Skin(string name, EClockCycle cycle) => new()
    {
        Id = new(name),
        SkinName = $"Skins/{name}",
        HeroEntityId = Id,
        ClockCycle = cycle,
        Template = BoardObjects.Figure(name),
        SquareIcon = PortraitOf(name),
        LowResStoreTexure = FullPictureOf(name),
        HighResStoreTexure = FullPictureOf(name),
    };
}
