namespace Duvo.Server.Clans;

/// <summary>A week of the guilds' calendar. It starts on Monday at midnight UTC, and its Sunday is the epic day.</summary>
public readonly record struct GuildWeek(long Number)
{
    public const int Days = 7;

    private static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.Zero);

    public DateTimeOffset End => FirstMonday.AddDays((Number + 1) * Days);

    public DateTimeOffset EpicDayStart => End.AddDays(-1);

    public static GuildWeek Of(DateTimeOffset moment) => new((moment - FirstMonday).Days / Days);
}
