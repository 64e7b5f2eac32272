namespace Duvo.Game.App.Boot;

/// <summary>Holds what start-up needs before there are modules.</summary>
public static class PreInitManager
{
    public static PreInitPopupManager Popup => Host.Local<PreInitPopupManager>();
}
