/*
 * Builds the analytics events of a match and sends them all through Track. Training decides
 * between the training event and the ordinary one, and it reads the tutorial's step at the moment
 * of the call, so a milestone has to be reported before the tutorial moves on. Most events also
 * carry the hero, which is looked up through the player module and the entity database.
 */
using EFailReason = Duvo.Game.Backend.AnalyticGameFailToCompleteEvent.EFailReason;

namespace Duvo.Game.Match;

/// <summary>Reports the milestones of a match. Each has one event for the training battles and another for all other matches.</summary>
internal static class MatchAnalytics
{
    private static IAccountModule Account => GameEngine.Module<IAccountModule>();

    /// <summary>
    /// Gives the step only from Training_Battle_1 to Training_Battle_3, both included. Null stands
    /// for every other step and selects the events of ordinary matches.
    /// </summary>
    private static ETutorialMainStep? Training =>
        InMatch.Tutorial.CurrentMainStep is
            (>= ETutorialMainStep.Training_Battle_1 and <= ETutorialMainStep.Training_Battle_3) and var step
            ? step
            : null;

    /// <summary>
    /// Needs the local player's info to be there, and the hero's entry in the database to be a
    /// CharacterDefinition, or the cast throws.
    /// </summary>
    private static string HeroName
    {
        get
        {
            var hero = GamePlayEngine.Module<IPlayerModule>().GetLocalPlayerInfo().HeroDefinitionId;
            return $"{((CharacterDefinition)GameEngine.Module<IDatabasesModule>().Entities[hero]).CharacterId}";
        }
    }

    /// <summary>The turns begun so far, the one under way among them: the clock counts them from 0.</summary>
    private static int TurnsPlayed => Math.Max(0, GamePlayEngine.Module<IClockModule>().CurrentTurn + 1);

    public static void Track(AnalyticEvent milestone) => GameEngine.Module<IAnalyticsModule>().TrackEvent(milestone);

    public static void TrackTutorial(ETutorialStepAnalytic step) => Track(new AnalyticTutorialEvent(step));

    public static void TrackStart() => Track(Training is { } step
        ? new AnalyticTrainingEvent(step, AnalyticTrainingEvent.ETrainingSatus.Start, HeroName)
        : new AnalyticGameStartEvent(HeroName, Account.CurrentTier));

    /// <summary>
    /// Does nothing outside the training battles. Training lets no step past the third battle
    /// through, so the last arm of the switch stands for that one.
    /// </summary>
    public static void TrackTrainingBattleReached()
    {
        if (Training is not { } step)
            return;

        TrackTutorial(step switch
        {
            ETutorialMainStep.Training_Battle_1 => ETutorialStepAnalytic.TrainingBattle01Startv2,
            ETutorialMainStep.Training_Battle_2 => ETutorialStepAnalytic.TrainingBattle02Startv2,
            _ => ETutorialStepAnalytic.TrainingBattle03Startv2,
        });
    }

    /// <summary>
    /// Does not read HeroName, so it can be sent without the local player's info, unlike the
    /// Disconnected case in TrackGameOver.
    /// </summary>
    public static void TrackConnectionLost() => TrackFailure("", EFailReason.ConnectionLost);

    /// <summary>
    /// Reports only matches that were broken off. Any other condition sends nothing here.
    /// </summary>
    public static void TrackGameOver(EEndGameCondition condition)
    {
        if (condition == EEndGameCondition.Forfeit)
            Track(Training is { } step ? new AnalyticTrainingForfeitEvent(step) : new AnalyticForfeitEvent());
        else if (condition == EEndGameCondition.Disconnected)
            TrackFailure(HeroName, EFailReason.ConnectionLost);
        else if (condition == EEndGameCondition.MatchCanceled)
            TrackFailure(HeroName, EFailReason.Canceled);
    }

    /// <summary>To be called before the trophies are applied, so that the tier is the one played in.</summary>
    public static void TrackResult(EndOfGamePlayerUpdate result)
    {
        var status = result.winner ? AnalyticTrainingEvent.ETrainingSatus.Win : AnalyticTrainingEvent.ETrainingSatus.Lose;
        var level = GameEngine.Module<IProgressionModule>().CurrentLevel;
        // The training event tells only win or loss and the hero; tier, turns, gems, currency and
        // level go with the ordinary one. If the clock stands at turn 4, five turns are reported;
        // at -1, before the first turn, none.
        Track(Training is { } step
            ? new AnalyticTrainingEvent(step, status, HeroName)
            : new AnalyticGameEndEvent(
                result.winner, HeroName, Account.CurrentTier, TurnsPlayed, result.sunGems, result.moonGems, result.softCurrencyGained, level));
    }

    /// <summary>
    /// The cast carries the number over, not the name, so both EFailReason enums must give the same
    /// number to each reason used here.
    /// </summary>
    private static void TrackFailure(string heroName, EFailReason reason) => Track(Training is { } step
        ? new AnalyticTrainingFailToCompleteEvent(step, heroName, (AnalyticTrainingFailToCompleteEvent.EFailReason)reason)
        : new AnalyticGameFailToCompleteEvent(heroName, reason));
}
