/*
 * Sets the rules of clans in Table and hands them to both sides: Build adds the table for the
 * server, then gives the game a GuildModuleConfig with the limits it needs and the banners,
 * locations and joining types to choose from. Locations come from ClanLocations and bot clans from
 * BotClans. The definitions carry text keys; the words are added by ClanLocations.Define and at
 * the end of Build.
 */
using Duvo.Content.App;
using Duvo.Content.Backend;
using Duvo.Content.Social;
using Duvo.Contracts.Tables;

namespace Duvo.Content.Clan;

/// <summary>What clans cost, allow and pay, for the game and for the server.</summary>
public sealed class ClanRules : IContentPack
{
    private const string TypeTerms = "Clan/Types/";

    /// <summary>
    /// Locations follows the length of the list, 25 now, so a new place raises it without an edit
    /// here.
    /// </summary>
    public static GuildTable Table { get; } = new()
    {
        CreateCost = 500,
        CreateMinLevel = 2,
        MaxMembers = 30,
        MaxOfficers = 5,
        MaxHistoryEvents = 50,
        MaxChatMessages = 50,
        MaxRankPoints = 2500,
        Locations = ClanLocations.Count,
        Objective = 600,
        Ban = TimeSpan.FromDays(1),
        RequestCooldown = TimeSpan.FromHours(4),
        Gifts = [new(CardRarity.COMMON, Copies: 6, Coins: 5, Xp: 1), new(CardRarity.RARE, 2, 25, 4), new(CardRarity.EPIC, 1, 100, 10)],
        DailyGifts = [60, 70, 80, 100, 120, 150],
        BotGuilds = BotClans.All,
    };

    public void Build(ContentBuilder content)
    {
        content.AddServerTable(Table);
        // SearchResultCount and MaxRankPoints are read from Table, so that game and server cannot
        // drift apart on them. RankPointsStep is set here alone; 25 steps of 100 reach the maximum
        // of 2500.
        content.AddModuleConfig(Reminders.BundleName, nameof(GameConfig.GuildConfig), new GuildModuleConfig
        {
            BannersDefinition =
            [
                .. IdMapping.GuildBanners.Select(banner => new GuildBannerDefinition
                {
                    BannerId = banner.Id,
                    Icon = content.Table<TextureTable>().Add($"Banner_{banner.Name}", BannerArt.Picture(banner.BackendId)),
                }),
            ],
            LocationsDefinition = ClanLocations.Define(content),
            TypesDefinition =
            [
                new() { TypeId = GuildModuleConfig.Any, LocId = TypeTerms + "Any" },
                .. Enum.GetValues<GuildType>().Select(type => new GuildTypeDefinition { TypeId = (int)type, LocId = $"{TypeTerms}{type}" }),
            ],

            // The members' leaderboard is one page of this size.
            SearchResultCount = Table.MaxMembers,
            MaxRankPoints = Table.MaxRankPoints,
            RankPointsStep = 100,
        });

        // These keys must equal the enum names, since the definitions above build theirs from the
        // value: PRIVATE looks for Clan/Types/PRIVATE. A new GuildType gets its definition by
        // itself but needs its words added here.
        content.Texts(TypeTerms)
            .Add("Any", "Any", "Tous", "Alle", "Todos")
            .Add(nameof(GuildType.PUBLIC), "Open", "Ouvert", "Offen", "Abierto")
            .Add(nameof(GuildType.PRIVATE), "On request", "Sur demande", "Auf Anfrage", "Con solicitud");
        content.Texts("Screens/ClanInfoPopup/")
            .Add("txtJoinMessage", "Welcome to {[clan]}!", "Bienvenue chez {[clan]} !", "Willkommen bei {[clan]}!", "¡Ya formas parte de {[clan]}!");
    }
}
