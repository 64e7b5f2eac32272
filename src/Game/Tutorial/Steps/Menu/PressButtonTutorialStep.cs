using Duvo.Game.Hud.Controls;
using Duvo.Game.Hud.Screen;
using Duvo.Game.Deck.CardTabs;

namespace Duvo.Game.Tutorial.Steps;

/// <summary>Has the player press one button, and only that one: the button-focus modal covers everything else.</summary>
public sealed class PressButtonTutorialStep : BaseTutorialStep
{
    public enum EAnchorGetMethod
    {
        UiTutorialAnchor,
        SpellReadyToLevelUp,
    }

    public EAnchorGetMethod anchorGetMethod;
    public EScreen screen;
    public ETutorialUiAnchor buttonTag;
    public bool displayHint;
    public EScreen hintScreen = EScreen.HintPrompt;
    public VozidudiInstructionsPromptView.EInstructionStep vozidudiInstruction;
    public Vector2 arrowOffsets;
    public ENarrativePromptDirection arrowDirection;
    public TutorialButtonFocusModalControllerInfo.EPressType pressType;
    public string hintTxt = "";
    public string title = "";
    public HintPromptControllerInfo.EHintSide hintSide;
    public Vector2 hintOffset;
    public bool showTapToActivate;

    /// <summary>
    /// The step that has the player open <see cref="screen"/>, when it is a prompt that the player may close instead of pressing the
    /// button: the lesson then points at what opens it again, rather than wait with nothing on screen.
    /// </summary>
    public PressButtonTutorialStep? reopenedBy;

    /// <summary>
    /// The button closes <see cref="screen"/>: however the player closes it, by a click beside it too, or before the lesson comes, that
    /// is what the lesson asks for.
    /// </summary>
    public bool closesScreen;

    public RectNode? GetAnchor(IUIModule ui) => anchorGetMethod switch
    {
        EAnchorGetMethod.UiTutorialAnchor => GetTutorialAnchor(ui),
        EAnchorGetMethod.SpellReadyToLevelUp => GetReadyToLevelUpSpellAnchor(ui),
        _ => throw new ArgumentOutOfRangeException(nameof(anchorGetMethod), anchorGetMethod, "There is no such way to find a button."),
    };

    public RectNode GetTutorialAnchor(IUIModule ui) => StepScreens.Anchor(screen, buttonTag);

    /// <summary>The first spell of the deck that can be upgraded, or none.</summary>
    public RectNode? GetReadyToLevelUpSpellAnchor(IUIModule ui)
    {
        var cards = GameEngine.Module<ICardModule>();
        var index = Array.FindIndex(GameEngine.Module<IPresetModule>().CurrentDeck.CardIds, cards.CanUpdate);
        return index < 0 ? null : StepScreens.View<DeckBuildingSpellsScreenView>(EScreen.DeckBuildingSpellsScreen).GetSpellCardAnchor(index);
    }

    public IEnumerator DisplayHint(RectNode anchor) => DisplayHint(anchor, null);

    private IEnumerator DisplayHint(RectNode anchor, Func<Node, bool>? letsThrough)
    {
        if (!displayHint)
            yield break;

        switch (hintScreen)
        {
            case EScreen.VozidudiInstructionsPrompt:
                yield return StepScreens.Show(hintScreen, EViewLayer.Prompt, new VozidudiInstructionsPromptControllerInfo
                {
                    description = StepScreens.Translate(hintTxt),
                    instructionStep = vozidudiInstruction,
                });
                break;
            case EScreen.HintPrompt:
                yield return StepScreens.Show(hintScreen, EViewLayer.Prompt, new HintPromptControllerInfo(
                hintSide,
                StepScreens.Translate(title),
                StepScreens.Translate(hintTxt),
                new HintPromptHudTargetPositioner(anchor, hintOffset),
                showTapToActivate)
                { LetsThrough = letsThrough });
                break;
        }
    }

    public void HideHint()
    {
        if (displayHint && StepScreens.Ui.IsViewLoaded(hintScreen))
            StepScreens.Ui.CloseView(hintScreen);

        StepScreens.Ui.CloseView(EScreen.TutorialButtonFocusModal);
    }

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var ui = StepScreens.Ui;
        var clicked = false;
        UButton? heard = null;
        void Heard() => clicked = true;
        void HeardToggle(bool _) => clicked = true;
        void Hear(UButton? button)
        {
            if (heard is UToggleButton oldToggle)
                oldToggle.OnPhysicalPointerClickEventHandler.RemoveListener(HeardToggle);
            else
                heard?.onClick.Remove(Heard);

            heard = button;
            if (heard is UToggleButton toggle)
                toggle.OnPhysicalPointerClickEventHandler.AddListener(HeardToggle);
            else
                heard?.onClick.Add(Heard);
        }

        // The lesson belongs to the tab of the menus that was open when it came. On another tab it puts away all that it drew, and
        // comes back with its tab; its button, where that tab shows it too, still takes the press that the lesson asks for.
        int? tab = null;
        bool IsOnItsTab() => tab is null || StepScreens.MenuTab() == tab;

        // The player may leave the screen by another way, which closes it, and come back to a new one: the frame, the hand and the
        // bubble go with the old screen, and stand again on the same button of the new one.
        for (var shown = false; !clicked; shown = true)
        {
            // Closed with its X or its Cancel, and nothing is opening it again: the lesson asks for what opens it.
            if (shown && reopenedBy is not null)
            {
                yield return StepScreens.AfterTransitions(screen);
                if (!ui.IsViewLoaded(screen))
                    yield return reopenedBy.PlayStep(cts);
            }

            if (closesScreen)
            {
                yield return StepScreens.AfterTransitions(screen);
                if (!ui.IsViewLoaded(screen))
                    break;
            }

            yield return Wait.Until(() => clicked || (ui.IsViewRevealed(screen) && IsOnItsTab()));
            if (clicked)
                break;

            var view = ui.GetView<ScreenView>(screen);
            tab ??= StepScreens.MenuTab();

            // With no spell to upgrade there is nothing to press here nor in the upgrade that would follow: the lesson moves on without them.
            if (GetAnchor(ui) is not { } anchor)
            {
                Hear(null);
                cts.EndAfterCurrentStep();
                yield break;
            }

            var button = anchor.GetInChildren<UButton>(includeInactive: true) ?? throw new InvalidOperationException($"{anchor} holds no button.");
            Hear(button);

            // The modal reports every press on its stand-in, also those that the real button then refuses; only the others count.
            void OnClick() => clicked |= button.ValidateClickability() && button.IsInteractable();

            // As the frame and the words come, what they will let through takes its click already: the button above all, which the
            // player may well click at the very moment the lesson names it.
            var heldBack = OthersInRow(anchor);
            var shieldsPage = ShieldsPage();
            var free = shieldsPage ? StepScreens.MenuTabs()?.ToList() ?? [] : [];
            bool LetsThrough(Node control) => control.IsChildOf(anchor) || (shieldsPage
                ? free.Exists(control.IsChildOf)
                : !heldBack.Exists(other => control.IsChildOf(other.Node)));

            yield return StepScreens.Show(EScreen.TutorialButtonFocusModal, EViewLayer.Modal, new TutorialButtonFocusModalControllerInfo
            {
                letsThrough = LetsThrough,
                // A newcomer who presses the hand that hangs off a menu's button means the button.
                handTakesPress = screen != EScreen.HudScreen,
                positioner = new HintPromptHudTargetPositioner(anchor, arrowOffsets),
                buttonParent = anchor,
                buttonToClick = button,
                onClick = OnClick,
                arrowOffset = arrowOffsets,
                arrowDirection = arrowDirection,
                pressType = pressType,
            });
            yield return DisplayHint(anchor, LetsThrough);
            if (shieldsPage)
                ShieldPage(anchor);
            heldBack.ForEach(other => other.HoldBack(true));
            var frame = ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)?.fakeButton;
            yield return Wait.Until(() =>
            {
                // A click on what the lesson holds back, or on its words, is answered by a nudge of its frame: in a battle too, where
                // a newcomer who has just read "Click End turn" may well click the words.
                if (frame is not null && LessonNudge.IsUnansweredPress())
                    LessonNudge.Nudge(frame);
                return clicked || ui.GetView<ScreenView>(screen) != view || !IsOnItsTab();
            });

            heldBack.ForEach(other => other.HoldBack(false));
            HideHint();
            yield return StepScreens.AfterTransitions(hintScreen, EScreen.TutorialButtonFocusModal);
        }

        Hear(null);
        if (pressType == TutorialButtonFocusModalControllerInfo.EPressType.LongPress)
            GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.TutorialTapAndHoldSpell));
    }

    /// <summary>
    /// What a battle lesson that asks for one hireling's button or one card holds back: the others of its row, which look grey and take
    /// no click, so that the click the player gives is the one that the lesson asks for. The rest of the HUD and the board are the
    /// lesson's script's to open or hide.
    /// </summary>
    private List<HudToggle> OthersInRow(RectNode asked)
    {
        if (screen != EScreen.HudScreen || StepScreens.Ui.GetView<HudScreenView>(EScreen.HudScreen) is not { } hud
            || (asked.Get<HudToggle>() ?? asked.GetInChildren<HudToggle>(includeInactive: true)) is not { } own)
            return [];

        List<HudToggle> row = own switch
        {
            HudScreenMinionButton => [.. hud.actions.minionButtons],
            HudScreenSpellCard => [.. hud.hand.spellCards],
            _ => [],
        };
        return row.Where(other => other != own).ToList();
    }

    /// <summary>
    /// In the menus, a lesson on a page or on one of its bars lets no click through to what it does not ask for: the hub's own Deck
    /// button, a chest, another card, and shades it so that it looks held back. The tab bar stays free, and so does a prompt with its X
    /// or Cancel, over which a lesson stands.
    /// </summary>
    private void ShieldPage(RectNode asked)
    {
        if (ShieldsPage() && StepScreens.MenuTabs() is { } tabs)
            StepScreens.Ui.GetView<HintPromptView>(EScreen.HintPrompt)?.Shield(tabs, asked);
    }

    private bool ShieldsPage() => displayHint && hintScreen == EScreen.HintPrompt && StepScreens.MenuTabs() is not null
        && StepScreens.Ui.GetViewLayer(screen) is EViewLayer.Main or EViewLayer.Auxiliary;
}
