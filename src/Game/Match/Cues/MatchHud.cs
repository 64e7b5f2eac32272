namespace Duvo.Game.Match.Cues;

/// <summary>Finds the battle HUD, which is loaded only from the end of the intro until the result screen.</summary>
public static class MatchHud
{
    public static IMatchHudView? View => GameEngine.Module<IUIModule>().GetView<IMatchHudView>(EScreen.HudScreen);
}
