/*
 * Takes in the match's end-of-game update and passes it to the rewards, the account's trophies and
 * the listeners. It comes as a socket event or, each time the socket opens while a room name is
 * known, from a request for the last result. Both ways meet in OnEndGameReceived, which keeps the
 * first update and drops later ones until OnDisable clears it.
 */
namespace Duvo.Game.Match.Results;

/// <inheritdoc cref="IGameResultModule"/>
public sealed class GameResultModule : BaseGameplayModule, IGameResultModule
{
    private readonly INetworkModule network = GameEngine.Module<INetworkModule>();
    private readonly IAccountModule account = GameEngine.Module<IAccountModule>();
    private readonly IPhotonProtocolModule connection = GamePlayEngine.Module<IPhotonProtocolModule>();
    private readonly MatchTasks fetches = new();
    private readonly IMatchRewards rewards;

    public GameResultModule(IMatchRewards rewards) => this.rewards = rewards;

    public event Action<EndOfGamePlayerUpdate>? EndGameResultReceive;

    public EndOfGamePlayerUpdate? EndGameResult { get; private set; }
    public bool EndGameResultReceived => EndGameResult is not null;

    public void ForceUpdateEndGameResult() => StartTask(FetchEverything());

    public override void OnDisable()
    {
        network.OnSocketOpened -= ReceiveReconnect;
        network.SocketEvents.RemoveListener<EndOfGamePlayerUpdate>();
        // A request still running could otherwise store a result after it is cleared below.
        fetches.StopAll();
        EndGameResult = null;
        EndGameResultReceive = null;
        base.OnDisable();
    }

    protected override IEnumerator Initialize_Internal()
    {
        network.OpenSocket(ERestServiceType.game);
        yield break;
    }

    protected override IEnumerator OnEnable()
    {
        network.OnSocketOpened += ReceiveReconnect;
        network.SocketEvents.AddListener<EndOfGamePlayerUpdate>(OnEndGameReceived);
        yield break;
    }

    /// <summary>The result may have been pushed while the socket was closed.</summary>
    private void ReceiveReconnect()
    {
        if (connection.PhotonRoomId != "")
            fetches.Start(GetEndOfGame(connection.PhotonRoomId));
    }

    private IEnumerator GetEndOfGame(string room)
    {
        var call = network.SendRequest<GetLastEndOfGamePlayerUpdateResponse>(WebServiceURL.GetLastEndOfGame.With(room), HttpMethod.Get);
        yield return call;
        // A failure is only logged; the next opening of the socket asks again.
        if (!call.Success)
            Log.Warning($"GameResultModule::GetEndOfGame --> Error: {call.Error}");
        else if (call.Response?.endOfGamePlayerUpdate is { } update)
            OnEndGameReceived(update);
    }

    private void OnEndGameReceived(EndOfGamePlayerUpdate update)
    {
        // The same result can be both pushed and fetched; without this check its rewards would be
        // handed on twice.
        if (EndGameResultReceived)
            return;

        Log.Info($"{nameof(OnEndGameReceived)} :: {update}");
        MatchAnalytics.TrackResult(update);
        // Stored before the calls below, so that code they run can already read it and a repeat is
        // ignored.
        EndGameResult = update;
        rewards.Receive(update);
        account.UpdateUserTrophies(update.newTrophies);
        EndGameResultReceive?.Invoke(update);
    }

    private IEnumerator FetchEverything()
    {
        yield return rewards.FetchAgain();
        yield return account.GetUserTrophies();
        account.UpdateUserTrophies(account.UserTrophies);
    }
}
