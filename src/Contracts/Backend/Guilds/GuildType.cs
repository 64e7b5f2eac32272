namespace Duvo.Contracts.Backend;

/// <summary>Whether a guild admits players at once or on approval.</summary>
public enum GuildType
{
    PUBLIC = 0,
    PRIVATE = 1,
}
