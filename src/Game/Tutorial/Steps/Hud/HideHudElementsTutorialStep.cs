using static Duvo.Game.Ui.Anchors.ETutorialUiAnchor;

namespace Duvo.Game.Tutorial.Steps;

/// <summary>Hides one part of the battle HUD, or all of them, for the tutorial to bring back one by one.</summary>
public sealed class HideHudElementsTutorialStep : BaseTutorialStep
{
    private static readonly ETutorialUiAnchor[] All =
        [Hud_Actions, Hud_ActiveAbility, Hud_CardHand, Hud_EndTurn, Hud_HeroPortrait, Hud_HeroStatusBar, Hud_Mana, Hud_Minions, Hud_Timer, Hud_Forfait];

    public ETutorialUiAnchor elementToHide;
    public bool hideAll;

    public static void HideHudElement(IUIModule ui, ETutorialUiAnchor anchor) => StepScreens.Anchor(EScreen.HudScreen, anchor).SetActive(false);

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        foreach (var anchor in hideAll ? All : [elementToHide])
            HideHudElement(StepScreens.Ui, anchor);

        yield break;
    }
}
