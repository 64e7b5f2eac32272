using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Tutorial.Suggestions;

/// <summary>How long the player may think before a hint comes, and the hints, one for each kind of action.</summary>
public sealed class ActionSuggestionModuleConfig : Asset
{
    /// <summary>In seconds, counted from the moment that the player's next action is awaited.</summary>
    public float SuggestionDelay { get; init; } = 5;

    public List<CompositeActionSuggestion> Suggestions { get; init; } = [];
}

/// <summary>
/// In a training battle, shows the player who hesitates what the bot would do in their place, one tap at a time. A hint comes once
/// the player has been waited for a while, and goes when they act, when the turn's clock locks it or ends it, or when they tap
/// something else.
/// </summary>
public sealed class ActionSuggestionModule(AssetPath configPath)
    : BaseGameplayModule<ActionSuggestionModuleConfig>(configPath), IActionSuggestionModule
{
    private bool enabled;
    private HumanController? controller;
    private TaskHandle? waiting;
    private CompositeActionSuggestion? currentSuggestion;

    /// <summary>The suggestion's claim on the instruction slot; a hint or a lesson that takes the slot puts the suggestion away.</summary>
    private Instruction? claim;

    /// <summary>The hint that is being shown, if any.</summary>
    public CompositeActionSuggestion? CurrentSuggestion => currentSuggestion;

    public void ToggleActionSuggestion(bool enabled)
    {
        if (enabled == this.enabled)
        {
            return;
        }

        this.enabled = enabled;
        var flow = GamePlayEngine.Module<IGameFlowModule>();
        if (enabled)
        {
            controller = GamePlayEngine.Module<IPlayerModule>().GetController(InMatch.Players.LocalPlayerId) as HumanController;
            if (controller is not null)
            {
                controller.WaitingForAction += OnWaitForAction;
                controller.ActionSelected += RemoveSuggestion;
            }

            flow.TurnEnd += RemoveSuggestion;
            InMatch.Clock.TimerEnding += RemoveSuggestion;
            return;
        }

        if (controller is not null)
        {
            controller.WaitingForAction -= OnWaitForAction;
            controller.ActionSelected -= RemoveSuggestion;
        }

        flow.TurnEnd -= RemoveSuggestion;
        InMatch.Clock.TimerEnding -= RemoveSuggestion;
        RemoveSuggestion();
        controller = null;
    }

    public override void OnDisable()
    {
        ToggleActionSuggestion(false);
        base.OnDisable();
    }

    protected override IEnumerator OnResync()
    {
        if (enabled && currentSuggestion is not null)
        {
            RemoveSuggestion();
        }

        yield break;
    }

    /// <summary>One wait a request: a player who is asked again before acting is not hinted twice.</summary>
    private void OnWaitForAction() => waiting ??= StartTask(WaitThenSuggest());

    private IEnumerator WaitThenSuggest()
    {
        yield return Wait.Seconds(Config.SuggestionDelay);
        Suggest();
    }

    /// <summary>Shows the bot's choice for the player's units, when a hint for that kind of action is authored.</summary>
    private void Suggest()
    {
        if (currentSuggestion is not null)
        {
            return;
        }

        // Once the turn's clock has locked it, the cards are dead and END TURN grey: advice would ask for a click that does nothing.
        if (controller is not { IsAwaited: true } || InMatch.Clock.TimerLock)
        {
            ReleaseClaim();
            return;
        }

        // While a hint or a lesson tells the player what to do, the advice waits for it to go.
        if (claim is null)
        {
            claim = InstructionSlot.Current.Claim(EInstruction.Suggestion, onGranted: Suggest, onTaken: RemoveSuggestion);
        }

        if (!claim.IsHeld)
        {
            return;
        }

        var inTutorial = InMatch.Tutorial.IsTutorialInProgress();
        if (WithTheAim(GamePlayEngine.Module<IAiModule>().GetBestBehaviorInfo(InMatch.Players.LocalPlayerId), controller.Aimed) is not { } info
            || Config.Suggestions.Find(each => each.Behavior == info.BehaviourType && !(each.ShouldNotPlayInTutorial && inTutorial)) is not { } authored)
        {
            ReleaseClaim();
            return;
        }

        // Each hint is shown from its own copy: its steps keep what they show.
        var suggestion = authored.Clone();
        currentSuggestion = suggestion;
        suggestion.Display(info, controller, () => Finish(suggestion));
    }

    /// <summary>
    /// The advice agrees with what the player aims: a player who aims a card is never pointed at another, while the board asks where
    /// to cast the one aimed. A card aimed is advised where the bot would cast it; a hireling or the ability aimed only where the
    /// bot would use that too; none when it has nowhere to go.
    /// </summary>
    private static AiBehaviorInfo? WithTheAim(AiBehaviorInfo best, SpellId aimed)
    {
        if (!aimed.IsValid || best.SpellToCast == aimed)
            return best;

        var hero = InMatch.Entities.GetPlayerHero(InMatch.Players.LocalPlayerId);
        if (GameEngine.Module<IDatabasesModule>().Spells[aimed].SpellType != ESpellType.Card || AiUtil.GetPossibleTile(hero, aimed) is not { Count: > 0 } tiles)
            return null;

        return new AiBehaviorInfo(AiBehaviorInfo.EBehaviourType.CastSpell, hero.id, Rng.Pick(tiles), aimed);
    }

    /// <summary>A hint that has been followed to its end, or abandoned, goes; the next comes when the player is asked again.</summary>
    private void Finish(CompositeActionSuggestion suggestion)
    {
        if (currentSuggestion == suggestion)
        {
            currentSuggestion = null;
            suggestion.Dispose();
            ReleaseClaim();
        }
    }

    private void RemoveSuggestion()
    {
        waiting?.Stop();
        waiting = null;
        var shown = currentSuggestion;
        currentSuggestion = null;
        shown?.Dispose();
        ReleaseClaim();
    }

    private void ReleaseClaim()
    {
        var held = claim;
        claim = null;
        held?.Release();
    }
}
