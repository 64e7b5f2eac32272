/*
 * Constructs the app-wide modules and registers each with the engine under the interface by which
 * other code asks for it. GameStartUp calls CreateSupportModules once, after it has registered the
 * asset bundle module itself, which is why that one is not in the table. Nothing is initialised
 * here: GameStartUp then copies the engine's module list and runs the initialisation over it,
 * repeating that step, but not this one, when it fails.
 */
using Duvo.Game.Hud.Results;
using Duvo.Game.App.AppState;
using Duvo.Game.App.Pools;
using Duvo.Game.App.Processing;
using Duvo.Game.App.Saves;
using Duvo.Game.App.SceneLoading;
using Duvo.Game.App.Transitions;
using Duvo.Game.Backend.SpecialEvents;

namespace Duvo.Game.App.Boot;

/// <summary>Every module of the app. The order matters: it is the order in which the modules of one batch start.</summary>
internal static class ModuleTable
{
    /// <summary>
    /// The constructors run at once and read their sections of the config, so it has to be loaded
    /// before the call. A new module belongs in this method if it is to be in the list that
    /// GameStartUp initialises next.
    /// </summary>
    public static void CreateSupportModules(GameEngine engine, GameConfig config)
    {
        engine.Register<IAppStateListenerModule>(new AppStateListenerModule());
        engine.Register<ITextureModule>(new TextureModule(config.TextureModuleConfig));
        engine.Register<ISaveModule>(new SaveModule());
        // The dictionary only stores what to do for each notification type. Neither entrance is
        // opened while the table is being built, so the handlers may use modules that are
        // registered further down.
        engine.Register<INotificationModule>(new NotificationModule(config.NotificationConfig, new Dictionary<Notification.Type, Action>
        {
            [Notification.Type.Chest] = HubEntrance.OpenReadyChest,
            [Notification.Type.DailyDeals] = () => ShopEntrance.Open(EShopSection.DailyDealSection),
        }));
        engine.Register<INetworkModule>(new NetworkModule());
        engine.Register<IUILooks>(new UIModule(config.UiModuleConfig, config.UiVisualConfig));
        // Here the roles are the other way round from what the names suggest: the module is
        // registered as IUILooks, and IUIModule, which GameStartUp uses to show the legal prompt,
        // is the additional interface.
        engine.Expose<IUIModule, IUILooks>();
        engine.Register<ISceneModule>(new SceneModule(config.SceneModuleConfig));
        // GameStartUp ends by calling GoToMenu through this interface, right after loading the
        // menu scene through ISceneModule above.
        engine.Register<IAppTransitionModule>(new AppTransitionModule());
        engine.Register<IDatabasesModule>(new DatabasesModule(config.DatabaseHolderModuleConfig));
        engine.Expose<IBoardDefinitions, IDatabasesModule>();
        engine.Register<ISocialModule>(new SocialModule(config.SocialModuleConfig));
        engine.Register<IAccountModule>(new AccountModule(new AccountHolders()));
        engine.Register<ITapjoyModule>(new TapjoyModule());
        engine.Register<IChatModule>(new ChatModule(config.ChatConfig));
        engine.Register<IMenuNotificationModule>(new MenuNotificationModule());
        engine.Register<IInventoryModule>(new InventoryModule(config.InventoryModuleConfig));
        engine.Register<IProgressionModule>(new ProgressionModule());
        engine.Expose<IPlayerLevel, IProgressionModule>();
        engine.Register<IAbilityOrbModule>(new AbilityOrbModule());
        engine.Register<ICardModule>(new CardModule(config.CardModuleConfig));
        engine.Register<IQuestModule>(new QuestModule(config.QuestModuleConfig));
        engine.Expose<IExperienceListener, IQuestModule>();
        engine.Register<IChestModule>(new ChestModule(config.ChestModuleConfig));
        engine.Expose<IChestLooks, IChestModule>();
        engine.Register<IDeckModule>(new DeckModule());
        engine.Register<IHeroModule>(new HeroModule(config.HeroModuleConfig));
        engine.Register<IAbilityModule>(new AbilityModule());
        engine.Register<IHirelingModule>(new HirelingModule());
        // A delegate and not a value, because the match modules are created only after this table
        // and the answer can change. HasModule comes first so that the short circuit avoids asking
        // for a module that is not there; without it, the answer is false.
        engine.Register<IPresetModule>(new PresetModule(
            () => GamePlayEngine.HasModule<ITutorialHintModule>() && GamePlayEngine.Module<ITutorialHintModule>().AreHintsEnabled));
        engine.Register<IFriendModule>(new FriendModule(config.FriendConfig));
        engine.Register<IGuildModule>(new GuildModule(config.GuildConfig));
        engine.Register<IEventModule>(new EventModule());
        engine.Register<IGameBalancingModule>(new GameBalancingModule(config.GameBalancingConfig));
        engine.Expose<ITierTable, IGameBalancingModule>();
        engine.Register<IAnalyticsModule>(new AnalyticsModule(config.AnalyticModuleConfig));
        engine.Register<IPoolModule>(new PoolModule());
        engine.Register<IVfxModule>(new VfxModule(config.VfxModuleConfig));
        engine.Register<ISoundModule>(new SoundModule(config.SoundModuleConfig));
        engine.Register<ISfxModule>(new SfxModule(config.SfxModuleConfig));
        engine.Register<ISettingModule>(new SettingModule());
        engine.Register<IHelpshiftModule>(new HelpshiftModule());
        engine.Register<IShopModule>(new ShopModule(config.ShopModuleConfig));
        engine.Register<INarrativeModule>(new NarrativeModule());
        engine.Register<IUIModelRendererModule>(new UIModelRendererModule());
        engine.Register<ITextIconModule>(new TextIconModule(config.TextIconModuleConfig));
        // Its CurrentMainStep decides at the end of start-up whether the tutorial is resumed or
        // the menu opens directly.
        engine.Register<ITutorialModule>(new TutorialModule(config.TutorialModuleConfig));
        engine.Expose<IMatchTutorial, ITutorialModule>();
        engine.Register<IProcessingModule>(new ProcessingModule());
        engine.Register<ILoadingTipsModule>(new LoadingTipsModule(config.LoadingTipsModuleConfig));
        engine.Register<IPlayerInfoDisplayModule>(new PlayerInfoDisplayModule());
        engine.Register<IMusicModule>(new MusicModule(config.MusicModuleConfig));
        engine.Register<IOpenLootFlowModule>(new OpenLootFlowModule());
    }
}
