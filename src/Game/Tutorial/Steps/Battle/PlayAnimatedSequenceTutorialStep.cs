/*
 * The step yields on the chosen sequence, so the next step starts only after it; any value other
 * than Vozidudi plays Vudevo's arrival.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>Plays one hero's staged arrival, to its end.</summary>
public sealed class PlayAnimatedSequenceTutorialStep : BaseTutorialStep
{
    public enum ETutoAnimatedSequence
    {
        Vozidudi,
        Vudevo,
    }

    public ETutoAnimatedSequence sequence;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var sequences = GamePlayEngine.Module<IScriptedSequenceModule>();
        yield return sequence switch
        {
            ETutoAnimatedSequence.Vozidudi => sequences.Execute<TutorialVozidudiIntroSequence>(),
            _ => sequences.Execute<TutorialVudevoIntroSequence>(),
        };
    }
}
