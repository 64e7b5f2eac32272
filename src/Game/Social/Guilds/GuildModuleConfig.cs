namespace Duvo.Game.Social.Guilds;

/// <summary>The banners, locations and types that a guild chooses from, and the limits that the server sent.</summary>
public sealed class GuildModuleConfig : Asset
{
    /// <summary>The location id and type id that a search uses for "any". Both lists start with that entry.</summary>
    public const int Any = -1;

    public GuildBannerDefinition[] BannersDefinition { get; init; } = [];

    public GuildLocationDefinition[] LocationsDefinition { get; init; } = [];

    public GuildTypeDefinition[] TypesDefinition { get; init; } = [];

    public int SearchResultCount { get; init; }

    public int MaxRankPoints { get; init; }

    public int RankPointsStep { get; init; }

    /// <summary>Set before the guild module reports that it is initialised.</summary>
    public GetGuildConfigResponse ServerConfig { get; set; } = null!;

    public GuildBannerDefinition? GetBannerDefinitionForId(GuildBannerId id) => Array.Find(BannersDefinition, each => each.BannerId == id);

    public GuildLocationDefinition? GetLocationDefinitionForId(int id) => Array.Find(LocationsDefinition, each => each.LocationId == id);

    public GuildTypeDefinition? GetTypeDefinitionForId(int id) => Array.Find(TypesDefinition, each => each.TypeId == id);

    /// <summary>The banner that the server knows by a number, if this version of the game has it.</summary>
    public GuildBannerDefinition? Banner(int number) =>
        IdMapping.GuildBanners.FirstOrDefault(row => row.BackendId == number) is { } row ? GetBannerDefinitionForId(row.Id) : null;

    /// <summary>The picture of <see cref="Banner"/>, or <see cref="TextureId.Invalid"/>.</summary>
    public TextureId BannerIcon(int number) => Banner(number)?.Icon ?? TextureId.Invalid;
}

/// <summary>A banner and its picture.</summary>
[Content]
public sealed class GuildBannerDefinition
{
    public GuildBannerId BannerId { get; init; } = GuildBannerId.Invalid;

    public TextureId Icon { get; init; } = TextureId.Invalid;
}

/// <summary>A location's number on the server, and the term of its name.</summary>
[Content]
public sealed class GuildLocationDefinition
{
    public int LocationId { get; init; }

    public string LocId { get; init; } = "";
}

/// <summary>A <see cref="GuildType"/> value, and the term of its name.</summary>
[Content]
public sealed class GuildTypeDefinition
{
    public int TypeId { get; init; }

    public string LocId { get; init; } = "";
}
