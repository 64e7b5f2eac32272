namespace Duvo.Game.Backend;

/// <summary>Prepares both sign-in platforms at start-up, and signs in to the games service.</summary>
public sealed class SocialModule(AssetPath path) : BaseModule<SocialModuleConfig>(path), ISocialModule
{
    private PlayServiceSetting? gamesService;

    public override string Id => nameof(ISocialModule);

    /// <summary>The games service has a time-out of its own, longer than a module's.</summary>
    public override long InitTimeout => -1;

    public T SocialSetting<T>() where T : SocialSetting =>
        Config.GetSocialModuleForType<T>() ?? throw new KeyNotFoundException($"The content has no {typeof(T).Name}.");

    public override void ForceKillInitialize()
    {
        base.ForceKillInitialize();
        Log.Info("Cancel Login GOOGLE PLAY");
        gamesService?.Cancel();
    }

    protected override IEnumerator Initialize_Internal()
    {
        gamesService = SocialSetting<PlayServiceSetting>();
        Log.Info("INIT GOOGLE PLAY");
        yield return gamesService.Init();
        Log.Info("INIT GOOGLE PLAY DONE");

        Log.Info("INIT FACEBOOK");
        yield return SocialSetting<FacebookSetting>().Init();

        Log.Info("Login GOOGLE PLAY");
        yield return gamesService.Login();
        Log.Info("Login GOOGLE PLAY DONE");
    }
}
