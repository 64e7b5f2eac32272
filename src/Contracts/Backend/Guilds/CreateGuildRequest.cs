/*
 * Written out field by field in declaration order, with the guild type as its number.
 */
namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/guild".</summary>
public sealed class CreateGuildRequest
{
    public string? name;
    public string? description;
    public int icon;
    public GuildType type;
    public int minimumRankingPoint;
    public int location;
}
