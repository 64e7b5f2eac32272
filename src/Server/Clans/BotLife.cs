using Duvo.Contracts.Chat;
using Duvo.Server.Push;

namespace Duvo.Server.Clans;

/// <summary>
/// What bots do in a guild, so that all of it works for a lone player: they let applicants in, greet, ask, give and win trophies.
/// They stir only while a person is there to see it.
/// </summary>
public sealed class BotLife : GuildFeature
{
    private const int OpenRequests = 2, TicksBetweenWins = 12, TicksBetweenApplicants = 18, Company = 4;

    // The rest is left to the people, or the chest would come by itself.
    private const double BotsShareOfObjective = .7;

    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(5), BetweenRequests = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan StaleAfter = TimeSpan.FromHours(8);

    private readonly HashSet<long> awake = [];

    public override void OnStart()
    {
        foreach (var guildId in Db.List<long>($"SELECT DISTINCT guild_id FROM guild_standings WHERE status = {GuildUserStatus.WAITING_APPROVAL}"))
            Wake(guildId);
    }

    internal void Wake(long guildId) => Db.AfterCommit(() =>
    {
        if (awake.Add(guildId)) Server.After(Tick, () => Stir(guildId, tick: 1));
    });

    internal void Welcome(Member newcomer)
    {
        var members = Members.All(newcomer.GuildId);
        if (members.FindAll(member => member.IsBot) is not [_, ..] bots) return;

        // Said on the newcomer's behalf, so they count against what the newcomer may say, as the newcomer's own lines would: one who
        // joins again and again cannot push the guild's history out with greetings.
        if (Get<ChatService>().MaySpeak(newcomer.UserId)) Say(Pick(bots), lines => lines.SmallTalk, newcomer);
        if (Get<ChatService>().MaySpeak(newcomer.UserId)) Say(Pick(bots), lines => lines.Greetings, newcomer);
        AskForCards(bots, newcomer);
        Wake(newcomer.GuildId);
    }

    internal void Thank(Member asker, Member giver)
    {
        if (asker.IsBot && Get<ChatService>().MaySpeak(giver.UserId)) Say(asker, lines => lines.Thanks, giver);
    }

    private void Stir(long guildId, int tick)
    {
        awake.Remove(guildId);
        if (Get<Bots>().Runs(guildId)) AnswerApplicants(guildId);

        var members = Members.All(guildId);
        if (members.Find(member => !member.IsBot && Get<PushChannel>().IsOnline(member.UserId)) is not { } person) return;

        if (tick % TicksBetweenApplicants == 0) KeepCompany(members);
        if (members.FindAll(member => member.IsBot) is [_, ..] bots)
        {
            GiveCards(guildId, bots);
            AskForCards(bots, person);
            if (tick % TicksBetweenWins == 1) WinBattle(bots);
        }

        if (awake.Add(guildId)) Server.After(Tick, () => Stir(guildId, tick + 1));
    }

    private void AnswerApplicants(long guildId)
    {
        foreach (var applicant in Get<Applications>().Waiting(guildId))
            Get<Applications>().Answer(guildId, applicant.userId, accepted: Members.All(guildId).Count < Rules.MaxMembers);
    }

    /// <summary>Bots apply, one at a time, to a founder whom nobody else has joined. They ask even if the guild is open.</summary>
    private void KeepCompany(List<Member> members)
    {
        var guildId = members[0].GuildId;
        if (members.Count >= Company || members.Count(member => !member.IsBot) > 1 || Get<Applications>().Waiting(guildId).Count > 0) return;

        Get<Bots>().FoundGuilds();
        if (Get<Bots>().WandererFor(guildId) is { } wanderer) Get<Applications>().Apply(guildId, wanderer);
    }

    private void GiveCards(long guildId, List<Member> bots)
    {
        foreach (var request in Get<CardTrade>().RequestsIn(guildId))
        {
            if (request.Missing > 0 && !bots.Exists(bot => bot.UserId == request.UserId)) Get<CardTrade>().Deliver(request, 1);
        }
    }

    /// <summary>Keeps a few requests open, for the common cards of which the person has most to spare.</summary>
    private void AskForCards(List<Member> bots, Member person)
    {
        var trade = Get<CardTrade>();
        var askers = bots.Take(OpenRequests).ToList();
        var requests = trade.RequestsIn(person.GuildId).Where(request => !IsOver(request)).ToList();
        askers.RemoveAll(bot => requests.Exists(request => request.UserId == bot.UserId));
        if (askers.Count == 0) return;

        var cards = Get<Inventories>().Cards(person.UserId)
            .Where(owned => !requests.Exists(request => request.CardId == owned.cardId))
            .OrderByDescending(owned => owned.count).ThenBy(_ => Random.Next())
            .Select(owned => Table<RosterTable>().Card(owned.cardId)!).Where(card => card.Rarity == CardRarity.COMMON);
        foreach (var (bot, card) in askers.Zip(cards)) trade.Post(bot, card);

        bool IsOver(CardRequest request) =>
            Now - DateTimeOffset.FromUnixTimeMilliseconds(request.MadeAt) > (request.Missing == 0 ? BetweenRequests : StaleAfter);
    }

    private void WinBattle(List<Member> bots)
    {
        var trophies = Table<MatchTable>().WinTrophies;
        if (bots.Sum(bot => bot.Contribution) + trophies <= Rules.Objective * BotsShareOfObjective)
            Get<GuildObjective>().Score(Pick(bots).UserId, trophies);
    }

    private void Say(Member bot, Func<BotLines, string[]> occasion, Member listener)
    {
        var guild = Get<Guilds>().Of(bot.GuildId);
        var voice = Array.Find(Rules.BotGuilds, row => row.Location == guild.Location) ?? Rules.BotGuilds[0];
        Get<ChatService>().Say(bot.UserId, ChatWire.GuildChannel(guild.Id), string.Format(Pick(occasion(voice.Lines)), listener.Name));
    }

    private T Pick<T>(IReadOnlyList<T> options) => options[Random.Next(options.Count)];
}
