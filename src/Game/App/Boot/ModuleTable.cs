using Duvo.Game.App.AppState;
using Duvo.Game.App.Pools;
using Duvo.Game.App.Processing;
using Duvo.Game.App.Saves;
using Duvo.Game.App.SceneLoading;
using Duvo.Game.App.Transitions;

namespace Duvo.Game.App.Boot;

/// <summary>Every module of the app. The order matters: it is the order in which the modules of one batch start.</summary>
internal static class ModuleTable
{
    public static void CreateSupportModules(GameEngine engine, GameConfig config)
    {
        engine.Register<IAppStateListenerModule>(new AppStateListenerModule());
        engine.Register<ITextureModule>(new TextureModule(config.TextureModuleConfig));
        engine.Register<ISaveModule>(new SaveModule());
        engine.Register<INetworkModule>(new NetworkModule());
        engine.Register<IUIModule>(new UIModule(config.UiModuleConfig, config.UiVisualConfig));
        engine.Register<ISceneModule>(new SceneModule(config.SceneModuleConfig));
        engine.Register<IAppTransitionModule>(new AppTransitionModule());
        engine.Register<IDatabasesModule>(new DatabasesModule(config.DatabaseHolderModuleConfig));
        engine.Register<IHirelingModule>(new HirelingModule());
        engine.Register<IAnalyticsModule>(new AnalyticsModule(config.AnalyticModuleConfig));
        engine.Register<IPoolModule>(new PoolModule());
        engine.Register<IVfxModule>(new VfxModule(config.VfxModuleConfig));
        engine.Register<ISoundModule>(new SoundModule(config.SoundModuleConfig));
        engine.Register<ISfxModule>(new SfxModule(config.SfxModuleConfig));
        engine.Register<IUIModelRendererModule>(new UIModelRendererModule());
        engine.Register<IProcessingModule>(new ProcessingModule());
        engine.Register<IMusicModule>(new MusicModule(config.MusicModuleConfig));
    }
}
