namespace Duvo.Game.Match.Players;

/// <summary>Knows who plays the match, what they brought, and the controller that acts for each of them.</summary>
public interface IPlayerModule : IBaseGameplayModule
{
    IEnumerable<IPlayerController> AllControllers { get; }

    /// <summary>All but the neutral side's and the tutorial's.</summary>
    IEnumerable<IPlayerController> AllPlayersControllers { get; }

    PlayerId LocalPlayerId { get; }

    /// <summary>The player with the lower number, on whom both clients agree.</summary>
    PlayerId MasterPlayerId { get; }

    /// <summary>The opponent, human or not.</summary>
    PlayerId RemotePlayerId { get; }

    void CreateController(PlayerId playerId, EPlayerControllerType controllerType);

    IPlayerController GetController(PlayerId playerId);

    IPlayerInfo GetLocalPlayerInfo();

    IPlayerInfo GetPlayerInfo(PlayerId playerId);

    IPlayerInfo GetRemotePlayerInfo();

    void ShowSelectedCharacterVfx(EntityId id, bool enabled);

    /// <summary>The neutral side's opponent is the local player.</summary>
    PlayerId OpponentId(PlayerId playerId);

    bool IsRemotePlayerReady();

    bool IsAiGame();
}
