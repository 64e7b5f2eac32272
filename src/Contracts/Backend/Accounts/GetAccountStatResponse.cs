namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/account/{0}/stats".</summary>
public sealed class GetAccountStatResponse
{
    public long favoriteHeroId;
    public int totalWins;
    public int totalLosses;
    public int trophies;
    public int guildIcon;

    /// <summary>Name of the player's guild (absent without guild).</summary>
    public string? guildName;

    public UserProgressionDto userProgression = null!;
    public PresetDto currentPreset = null!;
}
