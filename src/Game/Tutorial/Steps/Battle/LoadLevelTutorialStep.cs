/*
 * The order matters: the loading screen comes up first if a battle is to start, then the map is
 * set, because the scene to load is read from its data. The scene of the player's tier is unloaded
 * before the tutorial's is preloaded, and the move into the battle is asked for last.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>Readies the tutorial's map and, when asked, starts the tutorial battle on it. It waits for neither.</summary>
public sealed class LoadLevelTutorialStep : BaseTutorialStep
{
    public MapId map;
    public bool enterGame;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        // With a match already running, the step only readies the map and scene, even if enterGame
        // is set.
        var entersGame = enterGame && !GamePlayEngine.IsEnabled;
        if (entersGame)
            yield return ShowLoadingScreen();

        var tutorial = GameEngine.Module<ITutorialModule>();
        tutorial.SetTutorialMap(map);
        var scene = tutorial.MapData!.SceneId;
        yield return UnloadTierScene(scene);

        var scenes = GameEngine.Module<ISceneModule>();
        if (!scenes.IsLoaded(scene))
            scenes.PreloadScene(scene);

        if (entersGame)
            GameEngine.Module<IAppTransitionModule>().GoToTutorialGame();
    }

    private static IEnumerator ShowLoadingScreen()
    {
        yield return Wait.While(StepScreens.Ui.IsTransitioning);
        yield return StepScreens.Show(EScreen.LoadingScreen, EViewLayer.Main);
    }

    private static IEnumerator UnloadTierScene(SceneId tutorialScene)
    {
        var databases = GameEngine.Module<IDatabasesModule>();
        var tierMap = databases.Tier.GetMapForTier(GameEngine.Module<IAccountModule>().GameCurrentTier);
        var tierScene = databases.Maps[tierMap].SceneId;
        // Both maps may share a scene, which must then stay loaded.
        if (tierScene == tutorialScene)
            yield break;

        var scenes = GameEngine.Module<ISceneModule>();
        // A scene still loading could be missed by the check below and stay in memory beside the
        // tutorial's.
        yield return Wait.While(() => scenes.IsSceneLoading(tierScene));
        if (scenes.IsLoaded(tierScene))
            scenes.Unload(tierScene);
    }
}
