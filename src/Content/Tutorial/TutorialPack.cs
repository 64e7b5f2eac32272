using Duvo.Content.App;
using Duvo.Game.Tutorial.Steps;

namespace Duvo.Content.Tutorial;

/// <summary>The tutorial's configuration and its step lists.</summary>
public sealed class TutorialPack : IContentPack
{
    private const string Bundle = "tutorial";

    public void Build(ContentBuilder content)
    {
        content.Texts("General/Training/")
            .Add("playerName", "Apprentice", "Apprenti", "Lehrling", "Aprendiz")
            .Add("opponentName", "Trainer", "Entraîneur", "Ausbilder", "Instructor");

        var lists = new AssetPath(nameof(TutorialStepsConfig), Bundle);
        content.Add(Bundle, lists.AssetName, new TutorialStepsConfig
        {
            ScriptedTutorialEndingStep = ETutorialMainStep.Training_Battle_1,
            ContextualtutorialSteps =
            [
                Context(EContextualTutorial.TrainingIntro_01, new FinalizeTutorialGameStartTutorialStep()),
                Context(EContextualTutorial.TrainingIntro_02, new FinalizeTutorialGameStartTutorialStep()),
                Context(EContextualTutorial.TrainingIntro_03, new FinalizeTutorialGameStartTutorialStep()),
            ],
        });
        content.AddModuleConfig(Bundle, nameof(GameConfig.TutorialModuleConfig), new TutorialModuleConfig
        {
            StepsConfig = lists,
            StepsConfigNoTraining = lists,
            TrainingPlayerName = "General/Training/playerName",
            TrainingOpponentName = "General/Training/opponentName",
        });
    }

    private static ContextualTutorialEntry Context(EContextualTutorial context, params BaseTutorialStep[] steps) =>
        new(context, [new CompositeTutorialStep { Steps = steps }]);
}
