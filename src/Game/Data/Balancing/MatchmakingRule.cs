/*
 * Merges the search settings for one player count with the trophy limits of one tier into a single
 * read-only rule. Nothing is computed up front: each property reads its DTO when asked.
 */
namespace Duvo.Game.Data;

/// <summary>How to search for an opponent in one tier, with a given number of players online.</summary>
public sealed class MatchmakingRule(PerPlayerConfigurationDto perPlayerConfig, MatchTierDto matchTierDto)
{
    public int MaxTrophies => perPlayerConfig.maxTrophies;
    public int MaxIteration => perPlayerConfig.maxIteration;
    public int TrophyRange => perPlayerConfig.trophyRange;
    public int IterationDuration => perPlayerConfig.iterationDuration;
    public int JoinTimeout => perPlayerConfig.joinTimeout;
    public int TimeBetweenTries => perPlayerConfig.timeBetweenTries;
    public int TimeOut => perPlayerConfig.timeOut;
    public int GracePeriod => perPlayerConfig.gracePeriod;
    public int WaitBeforeBot => perPlayerConfig.waitBeforeBot;
    public bool BotEnabled => perPlayerConfig.botEnabled;
    public int EmptyRoomTTL => perPlayerConfig.emptyRoomTTL;
    /// <summary>
    /// The demotion buffer widens the range downwards only: a minTrophy of 300 with a buffer of 50
    /// gives 250, while the upper bound is maxTrophy as it stands.
    /// </summary>
    public int LowerTrophyBound => matchTierDto.minTrophy - matchTierDto.demotionBuffer;
    public int UpperTrophyBound => matchTierDto.maxTrophy;

    public override string ToString() => LogForm.Of(this, withProperties: true);
}
