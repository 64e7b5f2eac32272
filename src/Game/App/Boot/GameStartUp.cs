/*
 * Takes the app from current content to its first screen, as one chain of coroutines that
 * Initialize starts. Initialize_Internal fixes the order: the asset bundle module comes up first,
 * with a repair loop of its own, then the support modules are created and initialised, then the
 * match engine, and last come the legal prompt, the menu scene and the tutorial or menu. The later
 * stages fetch modules through GameEngine.Module, so they depend on the earlier ones having
 * registered them.
 */
using Duvo.Game.App.Modules;

namespace Duvo.Game.App.Boot;

/// <summary>Start-up once the content is current: the modules, the match engine, the legal prompt and the first screen.</summary>
public sealed class GameStartUp(GameEngine engine, ContentUpdate content)
{
    public const string LegalValidationKey = "DUVO_LEGAL_VALIDATION_DONE";

    public static readonly SceneId MainMenuScene = new("mainmenu");

    /// <summary>The share of the modules that are ready, and a message with a placeholder for it.</summary>
    public event Action<float, string>? OnSectionCompleted;

    private static PreInitPopupManager Popup => PreInitManager.Popup;

    public TaskHandle Initialize() => GameEngine.TaskRunner(Initialize_Internal());

    private static IEnumerator Timed(string name, IEnumerator stage)
    {
        // An iterator's body runs only once it is stepped, so the clock starts with the stage and
        // not when the stage is passed in.
        var since = Time.UtcNow;
        yield return stage;
        Log.Info($"{name} init took {Time.UtcNow - since}");
    }

    private static IEnumerator InitGameplayEngine()
    {
        var starting = GamePlayEngine.Initialize(GameplayModuleTable.CreateModules);
        yield return starting;
        if (starting.Error is { } error)
        {
            throw new InvalidOperationException("The match engine could not start.", error);
        }
    }

    private static IEnumerator DisplayLegalPrompt()
    {
        // Only the key's presence counts, not its value. Confirming writes it, which ends the wait
        // below and skips the prompt the next time.
        if (!Preferences.Has(LegalValidationKey))
        {
            var info = new LegalValidationPromptControllerInfo { confirmClickCallback = () => Preferences.SetInt(LegalValidationKey, 1) };
            GameEngine.Module<IUIModule>().ShowView(EScreen.LegalValidationPrompt, EViewLayer.Prompt, info);
            yield return Wait.Until(() => Preferences.Has(LegalValidationKey));
        }

        yield return null;
    }

    private static IEnumerator LaunchApp()
    {
        yield return null;
        var tutorial = GameEngine.Module<ITutorialModule>();
        var isTutorialDone = tutorial.CurrentMainStep == ETutorialMainStep.TutorialCompleted;
        if (!isTutorialDone)
        {
            // The callback overwrites the flag; if it never reports true, the flag stays false and
            // GoToMenu is skipped.
            yield return tutorial.ResumeTutorial(isDone => isTutorialDone = isDone);
        }

        // A tutorial that has resumed drives the screens itself.
        if (isTutorialDone)
        {
            yield return GameEngine.Module<IAppTransitionModule>().GoToMenu();
        }
    }

    private IEnumerator Initialize_Internal()
    {
        yield return Timed(nameof(GameEngine), InitGameEngine());
        yield return Timed(nameof(GamePlayEngine), InitGameplayEngine());
        GameEngine.IsInitialized = true;
        // Drops all subscribers, as no module progress is reported after this point.
        OnSectionCompleted = null;

        yield return DisplayLegalPrompt();
        yield return GameEngine.Module<ISceneModule>().LoadSceneAsync(MainMenuScene, SceneLoadMode.Single);
        yield return LaunchApp();
    }

    private IEnumerator InitGameEngine()
    {
        yield return InitAssetBundleModule();
        ModuleTable.CreateSupportModules(engine, Resources.Load<GameConfig>(GameConfig.ResourceName));
        yield return InitializeModules();
    }

    private IEnumerator InitAssetBundleModule()
    {
        while (true)
        {
            // Each attempt builds a new module from content.Result, read again after Repair, and
            // only one that succeeded gets registered.
            var module = new AssetBundleModule(content.Result);
            yield return module.Initialize();
            if (module.InitSuccess)
            {
                engine.Register<IAssetBundleModule>(module);
                yield break;
            }

            yield return Popup.Ask(Popup.ShowInitFail);
            yield return content.Repair();
        }
    }

    private IEnumerator InitializeModules()
    {
        // The module list is copied here, so whatever is registered later is not part of this run.
        var initialisation = new ModuleInitilization([.. GameEngine.Modules]);
        // The cast applies before the division: 3 of 4 modules gives 0.75, where integer division
        // would give 0.
        initialisation.Update += (done, total, _) => Report((float)done / total);
        yield return initialisation.Execute();
        while (initialisation.HasError)
        {
            yield return Popup.Ask(Popup.ShowInitFail);
            yield return initialisation.Execute();
        }

        Report(1);
    }

    private void Report(float fraction) => OnSectionCompleted?.Invoke(fraction, Localization.Get("General/Boot/initialize_engine"));
}
