namespace Duvo.Game.Social.Guilds;

/// <summary>An entry of the guild's feed.</summary>
public abstract class GuildEvent(long timestamp, long userID, string username)
{
    protected const string Terms = "Screens/ClanMessageBoardScreen/";

    /// <summary>Milliseconds since 1970.</summary>
    public long Timestamp => timestamp;

    public long UserID => userID;

    public string UserName => username;

    /// <summary>In the current language. It holds what players wrote, so it belongs in a literal label.</summary>
    public abstract string Message { get; }

    protected string Describe(string term) =>
        Localization.Get(Terms + term, ("user", UserName), ("guild", GameEngine.Module<IGuildModule>().CurrentGuild?.GuildName));
}

/// <summary>What can happen to a member. A kick reads as leaving.</summary>
public enum EGuildMemberEventType { Joined, Left, Promoted, Demoted }

/// <summary>A member came, went or changed rank.</summary>
public sealed class GuildMemberEvent(long timestamp, long userID, string username, EGuildMemberEventType eventType)
    : GuildEvent(timestamp, userID, username)
{
    public EGuildMemberEventType EventType => eventType;

    /// <summary>Empty for a kind that this game does not know.</summary>
    public override string Message => Enum.IsDefined(eventType) ? Describe($"txt{eventType}Event") : "";
}

/// <summary>The guild was founded.</summary>
public sealed class GuildCreatedEvent(long timestamp, long userID, string username) : GuildEvent(timestamp, userID, username)
{
    public override string Message => Describe("txtCreatedEvent");
}

/// <summary>A member brought the guild hard currency.</summary>
public sealed class GuildBonusEvent(long timestamp, long userID, string username, int bonus) : GuildEvent(timestamp, userID, username)
{
    public override string Message => Localization.Get(Terms + "txtBonusEvent", ("user", UserName), ("number", Numbers.Whole(bonus)));
}

/// <summary>A member asks for copies of a card. The feed draws it as a card, so it has no message.</summary>
public sealed class CardRequestEvent(CardRequestEventDto request, bool isCurrentUser)
    : GuildEvent(request.timestamp, request.userId, request.name)
{
    public long CardId => request.cardId;

    public int QuantityReceived => request.quantityReceived;

    public int MaxCards => request.maxCards;

    public bool IsCurrentUser => isCurrentUser;

    public bool IsCompleted => QuantityReceived >= MaxCards;

    public override string Message => "";

    public void UpdateQuantity(int quantity) => request.quantityReceived = quantity;
}
