namespace Duvo.Game.Tutorial.Steps;

/// <summary>Puts a spell in the first place of the hand, where the lesson points.</summary>
public sealed class ForceFirstSpellCardTutorialStep : BaseTutorialStep
{
    public SpellId firstSpell;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        StepScreens.View<HudScreenView>(EScreen.HudScreen).Controller.ForceFirstSpellCard(firstSpell);
        yield break;
    }
}
