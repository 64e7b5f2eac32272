using Duvo.Content.Match;
using Duvo.Content.Tutorial.Prompts;
using Duvo.Content.Tutorial;
using Duvo.Game.Ai;
using Duvo.Game.Match.Controllers;
using Duvo.Game.Tutorial.Suggestions;
using static Duvo.Game.Ai.AiBehaviorInfo;
using static Duvo.Game.Ui.Anchors.ETutorialUiAnchor;

namespace Duvo.Content.Ai;

/// <summary>
/// The hints of the training battles: after a while without a tap, the taps of the bot's choice for the player, one at a time. Ending
/// the turn gets no hint: the player learns more by trying what is left.
/// </summary>
public sealed class SuggestionPack : IContentPack
{
    private const float SecondsBeforeAHint = 6;

    public void Build(ContentBuilder content)
    {
        content.AddMatchConfig("ai", nameof(GamePlayConfig.ActionSuggesitonModuleConfig), new ActionSuggestionModuleConfig
        {
            SuggestionDelay = SecondsBeforeAHint,
            Suggestions =
            [
                Suggest(EBehaviourType.Move, Unit(EDisplayState.Movement), Tile()),
                Suggest(EBehaviourType.BasicAttack, Unit(EDisplayState.Movement), Tile()),
                Suggest(EBehaviourType.CastSpell, new SelectSpellCardActionStep
                {
                    // Down into the card, so that the arrow stays off the buttons that stand over the hand; no bubble fits between
                    // them and the card, so the HUD's caption line over the buttons says the words.
                    HudFocus = [Hud_Card_0, Hud_Card_1, Hud_Card_2, Hud_Card_3], ArrowOffset = .22f, SaysInCaption = true,
                }, Tile()),
                Suggest(EBehaviourType.Summon, new SelectSummonActionStep { HudFocus = [Hud_Summon_0, Hud_Summon_1] }, Tile()),
                Suggest(EBehaviourType.Ability, new SelectAbilityActionStep { HudFocus = Hud_ActiveAbility }, Tile()),
            ],
        });
        // The arrow comes as the player is about to act and goes as they do: the HUD under it takes its clicks all the while.
        content.AddNotice<ActionSuggestionPromptController>(EScreen.ActionSuggestionPrompt, Prompt());
        content.Texts(ActionSuggestionPromptInfo.Terms)
            .Add("txtPlayCard", "Try this card", "Essaie cette carte", "Probier diese Karte", "Prueba esta carta")
            .Add("txtSummon", "Call a hireling", "Appelle un mercenaire", "Ruf einen Söldner", "Llama a un mercenario")
            .Add("txtAbility", "Use your ability", "Utilise ta capacité", "Nutze deine Fähigkeit", "Usa tu habilidad");
    }

    private static CompositeActionSuggestion Suggest(EBehaviourType behaviour, params BaseActionSuggestionStep[] steps) =>
        new() { Name = $"Suggest{behaviour}", Behavior = behaviour, ShouldNotPlayInTutorial = true, Steps = [.. steps] };

    private static SelectUnitActionStep Unit(EDisplayState selection) =>
        new() { TutorialHand = TutorialLooks.Hand, FocusVfxId = TutorialLooks.Focus, Selection = selection };

    private static ConfirmTileActionStep Tile() => new()
    {
        TutorialHand = TutorialLooks.Hand, FocusVfxId = TutorialLooks.Focus, SelectionTarget = ConfirmTileActionStep.ESelectionTarget.Target,
    };

    /// <summary>
    /// A small bobbing arrow, with its advice in a bubble just over it, over the board; an arrow on a card leaves its words to the
    /// HUD's caption line. It lets every tap on a button through; one on the bubble over the board is its own.
    /// </summary>
    private static RectNode Prompt() => Sheer<ActionSuggestionPromptView>(view => Area(
            Row(Text().FontSize(36).Dark().As(out view.caption)).On(Surfaces.Bubble).Pad(36, 20).Hug().At(Anchor.Top, 0, -250)
                .As(out view.bubble),
            FocusScreens.Arrow(pointsUp: false).Scaled(.7f).As(out view.arrow).Hidden()).Fill());
}
