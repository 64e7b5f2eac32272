namespace Duvo.Game.Match.Results;

/// <inheritdoc cref="IGameResultModule"/>
public sealed class GameResultModule : BaseGameplayModule, IGameResultModule
{
    private readonly INetworkModule network = GameEngine.Module<INetworkModule>();
    private readonly IAccountModule account = GameEngine.Module<IAccountModule>();
    private readonly IPhotonProtocolModule connection = GamePlayEngine.Module<IPhotonProtocolModule>();
    private readonly MatchTasks fetches = new();

    public event Action<EndOfGamePlayerUpdate>? EndGameResultReceive;

    public EndOfGamePlayerUpdate? EndGameResult { get; private set; }
    public bool EndGameResultReceived => EndGameResult is not null;

    private static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();
    private static IChestModule Chests => GameEngine.Module<IChestModule>();
    private static IQuestModule Quests => GameEngine.Module<IQuestModule>();

    public void ForceUpdateEndGameResult() => StartTask(FetchEverything());

    public override void OnDisable()
    {
        network.OnSocketOpened -= ReceiveReconnect;
        network.SocketEvents.RemoveListener<EndOfGamePlayerUpdate>();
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
        if (!call.Success)
            Log.Warning($"GameResultModule::GetEndOfGame --> Error: {call.Error}");
        else if (call.Response?.endOfGamePlayerUpdate is { } update)
            OnEndGameReceived(update);
    }

    private void OnEndGameReceived(EndOfGamePlayerUpdate update)
    {
        if (EndGameResultReceived)
            return;

        Log.Info($"{nameof(OnEndGameReceived)} :: {update}");
        MatchAnalytics.TrackResult(update);
        EndGameResult = update;
        Inventory.UpdateInventory(update.inventory);
        Chests.UpdateChest(update.chestGained);
        Quests.UpdateQuests(update.quests);
        account.UpdateUserTrophies(update.newTrophies);
        EndGameResultReceive?.Invoke(update);
    }

    private IEnumerator FetchEverything()
    {
        yield return Inventory.GetInventory();
        Inventory.UpdateInventory(null);
        yield return Quests.GetActiveQuest();
        Quests.UpdateQuests(null);
        yield return Chests.GetChest();
        Chests.UpdateChest(null);
        yield return account.GetUserTrophies();
        account.UpdateUserTrophies(account.UserTrophies);
    }
}
