using Duvo.Server.Accounts;
using Duvo.Game.Hub.TopBar;
using Duvo.Server;

namespace Duvo.Harness;

/// <summary>Looks at a player's hub, and has the server hand them things.</summary>
public static class Home
{
    public static MainHubScreenView Hub(this Player player) => player.Await<MainHubScreenView>(EScreen.MainHubScreen);

    public static PlayerInfoAuxiliaryView TopBar(this Player player) => player.Await<PlayerInfoAuxiliaryView>(EScreen.PlayerInfoAuxiliary);

    /// <summary>Waits until a screen is up and every screen is at rest.</summary>
    public static TView Await<TView>(this Player player, EScreen screen, double seconds = 30) where TView : class
    {
        player.Focus();
        var ui = GameEngine.Module<IUIModule>();
        player.WaitUntil(() => ui.IsViewRevealed(screen) && !ui.IsTransitioning(), seconds, $"the screen {screen}");
        return ui.GetView<TView>(screen)!;
    }

    /// <summary>Changes the player's account on the server, behind the game's back.</summary>
    public static void OnServer<TFeature>(this Player player, Action<TFeature, long> change) where TFeature : Feature
    {
        player.Focus();
        var userId = GameEngine.Module<IAccountModule>().UserId;
        player.World.Server.Run((TFeature feature) => change(feature, userId));
    }

    /// <summary>Taps a locked chest, and the start button of its preview.</summary>
    public static void StartChest(this Player player, int slot)
    {
        player.Tap(player.Hub().chestButtons[slot].button);
        player.TapAnchor(EScreen.ChestPreviewPrompt, ETutorialUiAnchor.Button_StartUnlockChest);
        player.WaitUntil(() => GameEngine.Module<IChestModule>().GetChestState(slot) != EChestState.Locked);
    }

    public static void TapAnchor(this Player player, EScreen screen, ETutorialUiAnchor anchor) =>
        player.Tap(player.Await<ScreenView>(screen).Node.Require<TutorialUiAnchorsHolder>().GetAnchor(anchor));

    /// <summary>Gives experience, and tells the screens as an upgrade does.</summary>
    public static void GiveXp(this Player player, int xp)
    {
        player.OnServer((Progression progression, long id) =>
            GameEngine.Module<IProgressionModule>().UpdateInfoFromDelta(progression.AddXp(id, xp)));
        GameEngine.Module<IProgressionModule>().UpdateProgressionXp();
    }
}
