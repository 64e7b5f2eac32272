/*
 * Keeps the controllers and static details of the match's participants, and remembers which id is
 * local and which is remote. CreateController fills the controller table and sets those ids, while
 * StaticInfoReceived fills the details from the room's player list. Both lookups throw for an id
 * that has not been filled in yet, so callers depend on these two having run.
 */
using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Match.Players;

/// <inheritdoc cref="IPlayerModule"/>
public sealed class PlayerModule : BaseGameplayModule, IPlayerModule
{
    private readonly IPhotonProperties properties = GamePlayEngine.Module<IGameplayProtocolModule>().Properties;
    private readonly Dictionary<PlayerId, BasePlayerController> controllers = [];
    private Dictionary<PlayerId, PlayerInfo> infos = [];

    public IEnumerable<IPlayerController> AllControllers => controllers.Values;
    public IEnumerable<IPlayerController> AllPlayersControllers => controllers.Values.Where(IsPlayableControler);
    public PlayerId LocalPlayerId { get; private set; }
    public PlayerId RemotePlayerId { get; private set; }
    /// <summary>
    /// The lower id wins, so two clients that see the same pair of ids swapped still agree: with
    /// ids 1 and 2, both name player 1.
    /// </summary>
    public PlayerId MasterPlayerId => LocalPlayerId.Id < RemotePlayerId.Id ? LocalPlayerId : RemotePlayerId;

    public void CreateController(PlayerId playerId, EPlayerControllerType controllerType)
    {
        (BasePlayerController Controller, string Label) made = controllerType switch
        {
            EPlayerControllerType.Human => (new HumanController(playerId), "LocalPlayerId"),
            EPlayerControllerType.HumanTutorial => (new HumanTutorialController(playerId), "LocalPlayerId"),
            EPlayerControllerType.Remote => (new RemotePlayerController(playerId), "RemotePlayerId"),
            EPlayerControllerType.Ai => (new AiController(playerId), "AiPlayerId"),
            EPlayerControllerType.AiTutorial => (new AiTutorialController(playerId), "AiTutoPlayerId"),
            EPlayerControllerType.Gaia => (new GaiaController(playerId), "GaiaPlayerId"),
            _ => throw new ArgumentOutOfRangeException(nameof(controllerType), controllerType, null),
        };
        // Add throws for an id that already has a controller, and does so before the local or
        // remote id is changed.
        controllers.Add(playerId, made.Controller);
        Log.Info($"{made.Label}: {playerId}");
        // The class of the controller decides the seat: a HumanController takes the local one,
        // Gaia takes neither, and what is left, such as a bot, becomes the remote player.
        if (made.Controller is HumanController)
            LocalPlayerId = playerId;
        else if (made.Controller is not GaiaController)
            RemotePlayerId = playerId;
    }

    public IPlayerController GetController(PlayerId playerId) => controllers[playerId];

    public IPlayerInfo GetLocalPlayerInfo() => GetPlayerInfo(LocalPlayerId);

    public IPlayerInfo GetPlayerInfo(PlayerId playerId) => infos[playerId];

    public IPlayerInfo GetRemotePlayerInfo() => GetPlayerInfo(RemotePlayerId);

    public void ShowSelectedCharacterVfx(EntityId id, bool enabled) =>
        (controllers.GetValueOrDefault(LocalPlayerId) as HumanController)?.ShowSelectedCharacterVfx(id, enabled);

    /// <summary>
    /// Any id other than the local one, Gaia's included, gives the local player.
    /// </summary>
    public PlayerId OpponentId(PlayerId playerId) => playerId == LocalPlayerId ? RemotePlayerId : LocalPlayerId;

    public bool IsRemotePlayerReady() => IsAiGame() || properties.GetPlayerProperty(RemotePlayerId, PlayerProperties.PlayerReady);

    public bool IsAiGame() => RemotePlayerId == PlayerId.Ai;

    public override void StaticInfoReceived(StaticInfoDto info)
    {
        var room = properties.GetRoomProperty(RoomProperties.StaticInfo)
            ?? throw new InvalidOperationException("The room lists no players.");
        // The room's list decides who gets an entry. A listed id that is missing from the received
        // info, or listed twice, throws before the old table is replaced.
        infos = room.allPlayer.ToDictionary(id => id, id => new PlayerInfo(info.player.First(player => player.playerId == id)));
    }

    public override void OnDisable()
    {
        // Controllers are disposed while the table still holds them; clearing it first would leave
        // nothing to dispose.
        foreach (var controller in controllers.Values)
            controller.Dispose();

        controllers.Clear();
        LocalPlayerId = PlayerId.Invalid;
        RemotePlayerId = PlayerId.Invalid;
        base.OnDisable();
    }

    private static bool IsPlayableControler(BasePlayerController controller) =>
        controller.ControllerType is EPlayerControllerType.Human or EPlayerControllerType.Remote or EPlayerControllerType.Ai;
}
