/*
 * Shows one form of the battle button and remembers the animator that belongs to it. ShowSection
 * has to run first: it picks the animator that PlayBattleAnim uses later, and it reads and then
 * clears LastMatch.WasJustWon, a flag shared beyond this class.
 */
using Duvo.Game.Match.Results;

namespace Duvo.Game.Hub.Home;

/// <summary>The battle button, in its plain, double-coin or training form.</summary>
public sealed class MainHubBattleSection : Component
{
    public const string IntroState = "BTN_Battle_IntroSlash";

    /// <summary>What the counter of a training battle plays when that battle has just been won.</summary>
    public const string JustWonState = "JustWon";

    public const int TrainingBattles = 3;

    public Node normalSection = null!, battleModeNormal = null!, battleModeDoubleCoin = null!, trainingSection = null!;
    public Animator battleModeAnimator = null!, doubleCoinAnimator = null!, trainingAnimator = null!;
    public List<Animator> numberAnimators = [];
    public Label txtObjective = null!;

    private Animator? activeAnimator;

    public void ShowSection(bool isTraining, bool isDoubleCoin, int qteTrainingGamePlayed)
    {
        // The count ends training too: after 2 battles the training section still shows, after 3
        // the normal one does, whatever the caller asked for.
        isTraining &= qteTrainingGamePlayed < TrainingBattles;
        normalSection.SetActive(!isTraining);
        trainingSection.SetActive(isTraining);
        battleModeNormal.SetActive(!isDoubleCoin);
        battleModeDoubleCoin.SetActive(isDoubleCoin);
        activeAnimator = isTraining ? trainingAnimator : isDoubleCoin ? doubleCoinAnimator : battleModeAnimator;
        if (isTraining) ShowTraining(qteTrainingGamePlayed);
        // Cleared only after ShowTraining has read it, so a win is celebrated once and not again
        // at the next showing.
        LastMatch.WasJustWon = false;
    }

    public void PlayBattleAnim() => activeAnimator?.Play(IntroState);

    private void ShowTraining(int won)
    {
        txtObjective.Text = Localization.Format("Screens/BattleHub/TrainginBattleCount", won, TrainingBattles);
        foreach (var counter in numberAnimators.Take(won)) counter.Node.SetActive(true);
        // With 2 won, the counter at index 1 plays; with 0, index -1 gives null and nothing plays.
        if (LastMatch.WasJustWon) numberAnimators.ElementAtOrDefault(won - 1)?.Play(JustWonState);
    }
}
