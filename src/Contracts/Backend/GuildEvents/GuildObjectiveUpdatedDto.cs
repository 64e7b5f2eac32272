namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a guild comes closer to its weekly objective.</summary>
public sealed class GuildObjectiveUpdatedDto
{
    public int trophies;
}
