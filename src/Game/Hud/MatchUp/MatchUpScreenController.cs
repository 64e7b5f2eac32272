namespace Duvo.Game.Hud.MatchUp;

/// <summary>Presents the two players, and tells the coin which side to fall on.</summary>
public sealed class MatchUpScreenController : ScreenController<MatchUpScreenView>
{
    protected override IEnumerator Initialize_Internal()
    {
        if (GamePlayEngine.GameIsOver) yield break;

        View.player.SetupPlayerData(PlayerSheet.Local);
        View.opponent.SetupPlayerData(PlayerSheet.Remote);
        var room = GamePlayEngine.Module<IGameplayProtocolModule>().Properties.GetRoomProperty(RoomProperties.StaticInfo);
        View.SetCoinFlip(doPlayerStart: room?.firstToPlay == InMatch.Players.LocalPlayerId);
    }
}
