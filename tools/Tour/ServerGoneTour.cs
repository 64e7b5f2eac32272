/*
 * Stops and restarts the world's server twice, once in the menus and once in a bot match. In the
 * menus the reconnection succeeds and its popup goes away by itself. In the match it ends in the
 * failure popup.
 */
namespace Duvo.Tools.Tour;

/// <summary>What the player sees while the server is gone: from the menus, and from a match.</summary>
public sealed class ServerGoneTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer();
        studio.Dress(player);
        player.Hub();
        world.StopServer();
        player.AwaitPopup("Screens/PopupPrompt/TitleReconnection", seconds: 10);
        studio.Shoot(player, "server-gone-menu");

        world.StartServer();
        // The match can start only after the reconnection popup has gone.
        player.WaitUntil(() => player.Popup() == null, seconds: 15);
        player.StartBotMatch();
        world.StopServer();
        player.AwaitPopup("Screens/PopupPrompt/TitleReconnection", seconds: 10);
        studio.Shoot(player, "server-gone-match");

        world.StartServer();
        player.AwaitPopup("Screens/PopupPrompt/TitleReconnectionFail", seconds: 60);
        studio.Shoot(player, "server-gone-match-lost");
    }
}
