namespace Duvo.Game.Backend;

/// <summary>An event that also says how far the player has come.</summary>
public abstract class TierAndLevelEvent(string? name, params (string Key, object Value)[] arguments) : AnalyticEvent(name, arguments)
{
    internal static (string, object) UserLevel => ("User_Level", GameEngine.Module<IPlayerLevel>().CurrentLevel);

    protected override (string, object)[] CurrentArguments => [("Tier", GameEngine.Module<IAccountModule>().CurrentTier), UserLevel];
}
