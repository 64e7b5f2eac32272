namespace Duvo.Server.Clans;

/// <summary>What the features that make up a guild have in common.</summary>
public abstract class GuildFeature : Feature
{
    protected GuildTable Rules => Table<GuildTable>();

    protected Memberships Members => Get<Memberships>();

    protected GuildWeek Week => GuildWeek.Of(Now);

    protected static Refusal Refuse(EGuildError error) => new(409, $"{error}", "The guild request was refused.");

    protected static void Require(bool condition, EGuildError otherwise)
    {
        if (!condition) throw Refuse(otherwise);
    }

    /// <summary>Pushes a record to every member, the one who caused it too: clients change their guild only when they are told.</summary>
    protected void Broadcast(long guildId, object record)
    {
        foreach (var member in Members.Humans(guildId)) Push(member.UserId, record);
    }
}
