/*
 * Forms the rows that MatchmakingConfigurationResponse lists under each tier number, the key -1
 * included, with onlinePlayers as the player count that a row's other settings belong to.
 */
namespace Duvo.Contracts.Backend;

/// <summary>Matchmaking settings for a given number of players online.</summary>
public sealed class PerPlayerConfigurationDto
{
    public int onlinePlayers;
    public int maxIteration;
    public int maxTrophies;
    public int trophyRange;
    public int iterationDuration;
    public int joinTimeout;
    public int timeBetweenTries;
    public int timeOut;
    public int gracePeriod;
    public int waitBeforeBot;
    public bool botEnabled;
    public int emptyRoomTTL;

    public override string ToString() => LogForm.Of(this);
}
