namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/game/match/{0}/lastendofgameplayerupdate".</summary>
public sealed class GetLastEndOfGamePlayerUpdateResponse
{
    public EndOfGamePlayerUpdate? endOfGamePlayerUpdate;
}
