/*
 * Builds the modules of a match and adds them to GamePlayEngine, whose Add and Expose are in scope
 * through the static using. GameStartUp passes CreateModules to GamePlayEngine.Initialize as a
 * callback, and does so only after the app's own modules have been initialised. The settings come
 * from one GamePlayConfig, and a module that needs some is given its own section through its
 * constructor.
 */
using Duvo.Game.Match.Controllers;
using Duvo.Game.Match.Results;
using Duvo.Game.Tutorial.Suggestions;
using static Duvo.Game.Match.GamePlayEngine;

namespace Duvo.Game.App.Boot;

/// <summary>The in-match modules. Their order is that of every call made on all of them, and a module may rely on earlier ones.</summary>
internal static class GameplayModuleTable
{
    public static void CreateModules()
    {
        var config = Resources.Load<GamePlayConfig>(GamePlayConfig.ResourceName);
        Add<ICommandModule>(new CommandModule());
        Add<IPhotonProtocolModule>(new PhotonProtocolModule());
        Add<IGameplayProtocolModule>(new GameplayProtocolModule());
        Add<IGridModule>(new GridModule(config.GridModuleConfig));
        Add<IPlayerModule>(new PlayerModule());
        // The factory is handed in as a delegate, so the type of instance made for an id and a
        // definition is chosen here.
        Add<IEntityModule>(new EntityModule((id, definition) => new EntityInstance(id, definition), new PortalAnimationEntitySystem()));
        Add<ICameraModule>(new CameraModule(config.CameraModuleConfig));
        // The second type argument is the interface used by the Add just above, so keep an Expose
        // below the Add of its module. The same goes for IBotDecisions and IMatchSequences.
        Expose<IMatchCamera, ICameraModule>();
        Add<IInputModule>(new InputModule());
        Add<IBoardModule>(new BoardModule());
        Add<ISpellModule>(new SpellModule());
        Add<IStatsModule>(new StatsModule());
        Add<IMapModule>(new MapModule());
        Add<IStatusModule>(new StatusModule(config.StatusModuleConfig));
        Add<IClockModule>(new ClockModule());
        Add<IAnimationModule>(new AnimationModule());
        Add<ISkinModule>(new SkinModule());
        Add<IGuardZoneModule>(new GuardZoneModule(config.GuardZoneModuleConfig));
        Add<ITrapModule>(new TrapModule());
        Add<IGameFlowModule>(new GameFlowModule());
        Add<ILifeBarModule>(new LifeBarModule(config.LifebarModuleConfig));
        Add<IInGameAbilityModule>(new InGameAbilityModule());
        Add<IInGameHirelingsModule>(new InGameHirelingsModule());
        Add<IInGameDeckModule>(new InGameDeckModule());
        Add<ICollectibleModule>(new CollectibleModule(config.CollectableModuleConfig));
        Add<IManaModule>(new ManaModule());
        Add<IGameResultModule>(new GameResultModule(new MatchRewards()));
        Add<IGameActionModule>(new GameActionModule());
        // PresetModule's check in ModuleTable looks this module up by this very interface;
        // registered under another one, it would count as absent and the hints as off.
        Add<ITutorialHintModule>(new TutorialHintModule(config.TutorialHintModuleConfig));
        Add<IAiModule>(new AiModule(config.AiModuleConfig));
        Expose<IBotDecisions, IAiModule>();
        Add<IFloatingTextModule>(new FloatingTextModule(config.FloatingTextModuleConfig));
        Add<IActionSuggestionModule>(new ActionSuggestionModule(config.ActionSuggesitonModuleConfig));
        Add<IHudOverlayModule>(new HudOverlayModule());
        Add<IScriptedSequenceModule>(new ScriptedSequenceModule(config.ScriptedSequenceConfig));
        Expose<IMatchSequences, IScriptedSequenceModule>();
        Add<IEmoteModule>(new EmoteModule(config.EmotesConfig));
    }
}
