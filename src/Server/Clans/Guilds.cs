/*
 * Holds the guild rows from founding to disbanding, and decides which names a new guild may take.
 * A player's request goes through Found, which checks the conditions and takes the payment, and
 * then through Create, which stores the guild and its master; the bots' guilds enter at Create.
 * Store writes the settings for Create and Edit alike, so both obey the same limits. Names are
 * also kept in folded and lookalike forms for comparing, and OnStart fills these in for older
 * rows.
 */
using System.Text;
using Duvo.Contracts.Chat;
using Duvo.Server.Rooms;

namespace Duvo.Server.Clans;

/// <summary>Founding, editing and disbanding a guild.</summary>
public sealed class Guilds : GuildFeature, IProfileSource, IClanNames
{
    /// <summary>
    /// Later entries alter the table that the first one makes, so their order counts. The view
    /// guild_rows lists the columns of the Guild record in the record's order, which lets Of select
    /// everything from it. AUTOINCREMENT keeps the id of a disbanded guild from being given out
    /// again.
    /// </summary>
    public override string[] Schema =>
    [
        """
        CREATE TABLE guilds (
            id INTEGER PRIMARY KEY AUTOINCREMENT, name TEXT NOT NULL, name_key TEXT NOT NULL UNIQUE, description TEXT NOT NULL,
            icon INTEGER NOT NULL, type INTEGER NOT NULL, minimum_trophies INTEGER NOT NULL, location INTEGER NOT NULL,
            trophies INTEGER NOT NULL DEFAULT 0, donations INTEGER NOT NULL DEFAULT 0);
        CREATE VIEW guild_rows AS SELECT id, name, description, icon, type, minimum_trophies, location, trophies, donations FROM guilds;
        """,
        // Names were told apart by their case alone before. Older names that fold alike keep their keys, and both guilds go on.
        """
        ALTER TABLE guilds ADD COLUMN name_fold TEXT;
        CREATE INDEX guilds_by_name_fold ON guilds (name_fold);
        """,
        // Names that look alike are told apart from now on. Older ones that look alike both go on: the look is no unique key.
        """
        ALTER TABLE guilds ADD COLUMN name_look TEXT;
        CREATE INDEX guilds_by_name_look ON guilds (name_look);
        """,
    ];

    /// <summary>
    /// Folds the names that were stored before names were compared by their folds, and looks at those stored before they were compared
    /// by their looks. A server without ICU leaves the looks to the next one that has it.
    /// </summary>
    public override void OnStart()
    {
        // Only rows without a fold are read, so a later start doesn't repeat the work.
        foreach (var (id, name) in Db.List<(long Id, string Name)>($"SELECT id, name FROM guilds WHERE name_fold IS NULL"))
        {
            Db.Execute($"UPDATE guilds SET name_fold = {KeyOf(name)} WHERE id = {id}");
        }

        if (!Lookalikes.IsAvailable) return;

        // A name whose look comes out as null stays in this list and is tried again at the next
        // start.
        foreach (var (id, name) in Db.List<(long Id, string Name)>($"SELECT id, name FROM guilds WHERE name_look IS NULL"))
        {
            Db.Execute($"UPDATE guilds SET name_look = {PlayerText.Look(name)} WHERE id = {id}");
        }
    }

    public override void Map(Routes routes)
    {
        routes.Get("/guild/config", _ => Config());
        routes.Get("/guild", call => Visit(call.UserId));
        routes.Post("/guild", call =>
        {
            Members.TakeMove(call);
            return Get<GuildDirectory>().Describe(Found(call.UserId, call.Body<CreateGuildRequest>()), call.UserId);
        });
        routes.Put("/guild", call => Edit(Members.Of(call.UserId), call.Body<UpdateGuildCriteriaRequest>()));
        routes.Delete("/guild", call => Disband(Members.Of(call.UserId)));
    }

    /// <summary>
    /// An unknown id is refused, so callers don't have to check for null. GuildOf gives null for a
    /// player without a guild.
    /// </summary>
    public Guild Of(long guildId) => Db.Find<Guild>($"SELECT * FROM guild_rows WHERE id = {guildId}") ?? throw Refuse(EGuildError.GUILD_NOT_FOUND);

    public Guild? GuildOf(long userId) => Members.Find(userId) is { } member ? Of(member.GuildId) : null;

    public string? ClanOf(long userId) => GuildOf(userId)?.Name;

    public void Describe(long userId, GetAccountStatResponse profile)
    {
        if (GuildOf(userId) is { } guild) (profile.guildName, profile.guildIcon) = (guild.Name, guild.Icon);
    }

    /// <summary>Founds a guild for a player who meets the conditions and pays the price, and gives its id.</summary>
    public long Found(long userId, CreateGuildRequest request)
    {
        var name = request.name?.Trim() ?? "";
        Require(Members.Find(userId) is null, EGuildError.ALREADY_GUILD_MEMBER);
        Require(Get<Progression>().Of(userId).level >= Rules.CreateMinLevel, EGuildError.LEVEL_TOO_LOW);
        // Taken comes first: a copy of a name with an invisible character in it is the name that it copies.
        Require(name.Length <= GuildTable.LongestName && PlayerText.Fold(name) != null, EGuildError.INVALID_GUILD_NAME);
        Require(!IsTaken(name), EGuildError.GUILD_NAME_ALREADY_TAKEN);
        Require(IsFitName(name), EGuildError.INVALID_GUILD_NAME);
        Require(Get<Inventories>().Balance(userId, CurrencyType.SOFT) >= Rules.CreateCost, EGuildError.NOT_ENOUGH_MONEY);
        Get<Inventories>().Spend(userId, CurrencyType.SOFT, Rules.CreateCost);

        var guildId = Create(userId, name, new UpdateGuildCriteriaRequest
        {
            description = request.description,
            icon = request.icon,
            type = request.type,
            minimumRankingPoint = request.minimumRankingPoint,
            location = request.location,
        });
        // This call stands here and not in Create, so making the bots' own guilds doesn't lead to
        // it.
        Get<BotLife>().Wake(guildId);
        return guildId;
    }

    /// <summary>
    /// Checks neither the name nor the price, which Found does for players. The settings are still
    /// checked, by Store.
    /// </summary>
    internal long Create(long masterId, string name, UpdateGuildCriteriaRequest settings)
    {
        // The row comes first because the settings, the master and the history need its id; the
        // empty text and the zeros stand only until Store has run. name_key is UNIQUE, so a second
        // guild with the same key fails to insert.
        var guildId = Db.One<long>($"""
            INSERT INTO guilds (name, name_key, name_fold, name_look, description, icon, type, minimum_trophies, location)
            VALUES ({name}, {KeyOf(name)}, {KeyOf(name)}, {PlayerText.Look(name)}, '', 0, 0, 0, 0) RETURNING id
            """);
        Store(guildId, settings);

        var master = Members.Add(guildId, masterId, GuildRank.MASTER);
        Get<GuildHistory>().Record(guildId, new GuildCreatedEventDto
        {
            guildId = guildId,
            guildName = name,
            userId = masterId,
            userName = master.Name,
            icon = settings.icon,
        });
        return guildId;
    }

    /// <summary>What a guild's name is told apart and searched by. A name that is no Unicode was stored before names were checked for it.</summary>
    internal static string KeyOf(string name) => PlayerText.Fold(name) ?? name.Trim().ToUpperInvariant();

    /// <summary>
    /// Length counts UTF-16 units, so a character that takes a surrogate pair, as many emoji do,
    /// counts as two.
    /// </summary>
    private bool IsFitName(string name) =>
        name.Length is >= GameLimits.ShortestName and <= GuildTable.LongestName
        && !name.EnumerateRunes().Any(IsUnfit)
        && PlayerText.HasInk(name)
        && PlayerText.Fold(name) != null
        && Get<WordFilter>().IsClean(name);

    private static bool IsUnfit(Rune rune) => rune.Value is '<' or '>' || PlayerText.IsPadding(rune);

    /// <summary>Whether a guild has a name that folds or looks alike. A name that folds alike with what shows nothing taken out does too.</summary>
    private bool IsTaken(string name)
    {
        // The second form is the fold of what remains without unfit characters, so that Wol<ves is
        // also compared as Wolves. Plain spaces stay in it, since taking them out would join
        // separate words.
        var (fold, seen, look) = (KeyOf(name), KeyOf(string.Concat(name.EnumerateRunes().Where(rune => !IsUnfit(rune) || rune.Value == ' '))), PlayerText.Look(name));
        // A null or empty look is left out, or names without one would count as alike. The bots'
        // guild names come from the rules table, so they are reserved even before those guilds are
        // made.
        return Db.Any($"SELECT 1 FROM guilds WHERE name_fold IN ({fold}, {seen}) OR name_key IN ({fold}, {seen})")
            || (look is { Length: > 0 } && Db.Any($"SELECT 1 FROM guilds WHERE name_look = {look}"))
            || Rules.BotGuilds.Any(bots => KeyOf(bots.Name) == fold || (look is { Length: > 0 } && PlayerText.Look(bots.Name) == look));
    }

    private GuildDto? Visit(long userId)
    {
        if (Members.Find(userId) is not { } member) return null;

        // Catching up comes before describing, or the first visit in a new week could show last
        // week's trophies and donations.
        Get<GuildObjective>().CatchUp();
        Get<BotLife>().Wake(member.GuildId);
        return Get<GuildDirectory>().Describe(member.GuildId, userId);
    }

    private void Store(long guildId, UpdateGuildCriteriaRequest settings)
    {
        // The word filter below gets the tidied description, which is the text that is stored.
        var description = PlayerText.Tidy(settings.description ?? "", GuildTable.LongestDescription);
        Require(settings.location >= 1 && settings.location <= Rules.Locations, EGuildError.INVALID_GUILD_LOCATION);
        // An enum read from a request can hold a number that has no name, hence the IsDefined
        // check. Both ends of the trophy range are allowed, 0 and MaxRankPoints.
        Require(
            Enum.IsDefined(settings.type)
                && IdMapping.GuildBanners.Any(banner => banner.BackendId == settings.icon)
                && settings.minimumRankingPoint >= 0 && settings.minimumRankingPoint <= Rules.MaxRankPoints
                && Get<WordFilter>().IsClean(description),
            EGuildError.INVALID_GUILD);
        Db.Execute($"""
            UPDATE guilds SET description = {description}, icon = {settings.icon}, type = {settings.type},
                minimum_trophies = {settings.minimumRankingPoint}, location = {settings.location}
            WHERE id = {guildId}
            """);
    }

    private GuildDto Edit(Member editor, UpdateGuildCriteriaRequest settings)
    {
        Require(editor.Rank == GuildRank.MASTER, EGuildError.PERMISSION_DENIED);
        Members.TakeChange(editor.UserId);
        Store(editor.GuildId, settings);

        // Reading the guild again gives members the description as Store tidied it, not as the
        // editor sent it.
        var guild = Of(editor.GuildId);
        Broadcast(guild.Id, new GuildUpdatedEventDto
        {
            userId = editor.UserId,
            description = guild.Description,
            icon = guild.Icon,
            type = guild.Type,
            minimumRankingPoint = guild.MinimumTrophies,
            location = guild.Location,
        });
        return Get<GuildDirectory>().Describe(guild.Id, editor.UserId);
    }

    private DisbandGuildResponse Disband(Member master)
    {
        Require(master.Rank == GuildRank.MASTER, EGuildError.PERMISSION_DENIED);

        var guildId = master.GuildId;
        // This goes out first, as Broadcast finds its receivers through the memberships that the
        // next step removes.
        Broadcast(guildId, new GuildDeletedEventDto { userId = master.UserId });
        Members.All(guildId).ForEach(Members.Remove);
        Get<Applications>().CloseAll(guildId);
        Get<GuildHistory>().Erase(guildId);
        Get<ChatService>().Erase(ChatWire.GuildChannel(guildId));
        // With the row gone the name can be used again, as IsTaken looks only at stored guilds and
        // the bots' table.
        Db.Execute($"DELETE FROM guilds WHERE id = {guildId}");
        return new DisbandGuildResponse { success = true };
    }

    /// <summary>
    /// Dates are in milliseconds, but the objective's duration is in days. The epic day runs from
    /// the start of the week's last day to the end of the week. The first entry of DailyGifts is
    /// sent as tier 1, in step with the Tier - 1 by which CardTrade reads the same array.
    /// </summary>
    private GetGuildConfigResponse Config() => new()
    {
        createCost = Rules.CreateCost,
        createMinLevel = Rules.CreateMinLevel,
        maxHistoryEvents = Rules.MaxHistoryEvents,
        maxChatMessage = Rules.MaxChatMessages,
        maxMembers = Rules.MaxMembers,
        maxOfficer = Rules.MaxOfficers,
        now = NowMilliseconds,
        epicDayStart = Week.EpicDayStart.ToUnixTimeMilliseconds(),
        epicDayEnd = Week.End.ToUnixTimeMilliseconds(),
        donationRewards = [.. Rules.Gifts.Select(gift => new GuildDonationRewardsDto { cardRarity = gift.Rarity, xp = gift.Xp, softCurrency = gift.Coins })],
        dailyDonationConfig = [.. Rules.DailyGifts.Select((most, index) => new GuildDailyDonationConfigDto { tier = index + 1, maxDailyDonation = most })],
        socialUnlockTier = 1,
        guildObjectiveDate = Week.End.ToUnixTimeMilliseconds(),
        guildObjective = Rules.Objective,
        guildObjectiveDuration = GuildWeek.Days,
    };
}
