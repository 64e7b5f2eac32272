namespace Duvo.Game.Clan.Browse;

/// <summary>The location, type and minimum trophies that a clan search asks for, with the rules by which they move.</summary>
public sealed class GuildSearchFilters(GuildModuleConfig config)
{
    public GuildLocationDefinition CurrentLocation { get; private set; } = config.LocationsDefinition.FirstOrDefault() ?? new();

    public int CurrentTypeIndex { get; private set; }

    public int CurrentRankPoints { get; private set; }

    public GuildTypeDefinition CurrentType => config.TypesDefinition[CurrentTypeIndex];

    /// <summary>An id that the configuration lacks keeps the location that was chosen.</summary>
    public void SetLocation(int id) => CurrentLocation = config.GetLocationDefinitionForId(id) ?? CurrentLocation;

    /// <summary>Wraps round at both ends.</summary>
    public void SetType(int index)
    {
        var count = config.TypesDefinition.Length;
        CurrentTypeIndex = index < 0 ? count - 1 : index >= count ? 0 : index;
    }

    /// <summary>Stops at 0 and at the configuration's highest minimum.</summary>
    public void SetRankPoints(int points) => CurrentRankPoints = Math.Max(Math.Min(points, config.MaxRankPoints), 0);

    public void MoveType(int direction) => SetType(CurrentTypeIndex + direction);

    public void MoveRankPoints(int direction) => SetRankPoints(CurrentRankPoints + direction * config.RankPointsStep);

    /// <summary>Back to any location, the first type and no minimum.</summary>
    public void Clear()
    {
        SetLocation(GuildModuleConfig.Any);
        SetType(0);
        SetRankPoints(0);
    }

    /// <summary>A suggestion ignores the location and the type, but not the minimum.</summary>
    public SearchGuildRequest Request(string name, bool isSuggestion) => new()
    {
        firstResult = 0,
        location = isSuggestion ? GuildModuleConfig.Any : CurrentLocation.LocationId,
        maxResults = config.SearchResultCount,
        name = name,
        guildType = isSuggestion || CurrentType.TypeId == GuildModuleConfig.Any ? "" : ((GuildType)CurrentType.TypeId).ToString(),
        suggestion = isSuggestion,
        avgRankingPoints = CurrentRankPoints,
    };
}
