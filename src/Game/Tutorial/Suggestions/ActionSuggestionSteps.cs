using Duvo.Game.Hud.Screen;
using Duvo.Game.Match.Controllers;
using Duvo.Game.Tutorial.Steps;

namespace Duvo.Game.Tutorial.Suggestions;

/// <summary>One tap of a hint: it shows where to tap and, from what the player then taps, goes on or abandons the hint.</summary>
public abstract class BaseActionSuggestionStep : Asset
{
    private Action? onReset;
    private Action? onNext;

    protected AiBehaviorInfo? Info { get; private set; }

    protected static IVfxModule Vfx => GameEngine.Module<IVfxModule>();

    protected static IGridModule Grid => GamePlayEngine.Module<IGridModule>();

    public virtual void Dispose() => Info = null;

    public virtual void DisplayStep(AiBehaviorInfo info, Action onReset, Action onNext) => (Info, this.onReset, this.onNext) = (info, onReset, onNext);

    // A tap that this step does not ask for abandons the hint.
    public virtual void OnAbilitySelected() => Reset();

    public virtual void OnSpellCardSelected(SpellId spell) => Reset();

    public virtual void OnSummonSelected(SpellId spell) => Reset();

    public virtual void OnTileSelected(int tileIndex) => Reset();

    public virtual void OnUnitSelected(EntityId unit, EDisplayState state) => Reset();

    protected void Reset() => onReset?.Invoke();

    protected void Next() => onNext?.Invoke();
}

/// <summary>A glow and a pointing hand on one tile of the board.</summary>
public abstract class BoardActionSuggestionStep : BaseActionSuggestionStep
{
    private VfxObject? focusVfx;
    private HudOverlayElement? hand;

    /// <summary>The pointing hand, a HUD template.</summary>
    public Node? TutorialHand { get; init; }

    public VfxId FocusVfxId { get; init; } = VfxId.Invalid;

    /// <summary>The tile that the hand points at while the step is shown, or -1.</summary>
    public int FocusedTile { get; private set; } = -1;

    public override void Dispose()
    {
        focusVfx?.Dispose(true);
        focusVfx = null;
        if (hand is not null && GamePlayEngine.HasModule<IHudOverlayModule>())
        {
            GamePlayEngine.Module<IHudOverlayModule>().RemoveOverlayElement(hand);
        }

        hand = null;
        FocusedTile = -1;
        base.Dispose();
    }

    protected void Focus(int tile)
    {
        FocusedTile = tile;
        var position = Grid.IndexToWorld(tile);
        focusVfx = FocusVfxId.IsValid ? Vfx.SpawnVfx(position, FocusVfxId) : null;
        if (TutorialHand is not null)
        {
            // The hand comes from the side where it hides none of the other units, whose faces and bars the player reads.
            var standing = Grid.EntitiesOn(tile).ToArray().FirstOrDefault(id => InMatch.Entities.GetEntity(id).IsUnit, EntityId.Invalid);
            hand = GamePlayEngine.Module<IHudOverlayModule>().AddOverlayElement(TutorialHand, new PointingHandPositioner(position, standing) { LeavesItInSight = true });
        }
    }
}

/// <summary>Points at the unit that should act, until it is selected in the wanted mode.</summary>
public sealed class SelectUnitActionStep : BoardActionSuggestionStep
{
    private HumanController? controller;

    /// <summary>Whether the unit should show its walk or its attack.</summary>
    public EDisplayState Selection { get; init; } = EDisplayState.Movement;

    public override void DisplayStep(AiBehaviorInfo info, Action onReset, Action onNext)
    {
        base.DisplayStep(info, onReset, onNext);
        controller = GamePlayEngine.Module<IPlayerModule>().GetController(InMatch.Players.LocalPlayerId) as HumanController;
        if (controller is { } shown && shown.CurrentSelectionState == Wanted(info.EntityId) && shown.SelectedEntity == info.EntityId)
        {
            Next();
            return;
        }

        Focus(InMatch.TileOf(info.EntityId));
    }

    public override void OnUnitSelected(EntityId unit, EDisplayState state)
    {
        if (Info is { } info && unit == info.EntityId && state == Wanted(unit) && controller?.SelectedEntity == info.EntityId)
        {
            Next();
        }
        else
        {
            Reset();
        }
    }

    public override void Dispose()
    {
        controller = null;
        base.Dispose();
    }

    /// <summary>A unit that has walked already shows its attack at once, so the tap that selects it is the right one.</summary>
    private EDisplayState Wanted(EntityId unit) =>
        Selection == EDisplayState.Movement && !new UnitReach(InMatch.Entities.GetEntity(unit)).CanMove ? EDisplayState.Combat : Selection;
}

/// <summary>Points at the tile to tap, and waits for the tap that confirms it.</summary>
public sealed class ConfirmTileActionStep : BoardActionSuggestionStep
{
    public enum ESelectionTarget
    {
        Source,
        Target,
    }

    private bool needConfirmation;

    public ESelectionTarget SelectionTarget { get; init; } = ESelectionTarget.Target;

    public override void DisplayStep(AiBehaviorInfo info, Action onReset, Action onNext)
    {
        base.DisplayStep(info, onReset, onNext);
        needConfirmation = NeedConfirmation(info);
        Focus(SelectionTarget == ESelectionTarget.Source ? InMatch.TileOf(info.EntityId) : info.TargetTile);
    }

    /// <summary>Every tile is tapped twice, once to aim and once to confirm, except by a spell that casts itself on its caster.</summary>
    public static bool NeedConfirmation(AiBehaviorInfo info) => info.BehaviourType switch
    {
        AiBehaviorInfo.EBehaviourType.CastSpell or AiBehaviorInfo.EBehaviourType.Ability =>
            !GameEngine.Module<IDatabasesModule>().Spells[info.SpellToCast].AutoCastOnSelf,
        AiBehaviorInfo.EBehaviourType.None or AiBehaviorInfo.EBehaviourType.EndTurn or AiBehaviorInfo.EBehaviourType.Move
            or AiBehaviorInfo.EBehaviourType.BasicAttack or AiBehaviorInfo.EBehaviourType.Summon => true,
        _ => throw new ArgumentOutOfRangeException(nameof(info), info.BehaviourType, "No such kind of action."),
    };

    public override void OnTileSelected(int tileIndex)
    {
        if (tileIndex != FocusedTile)
        {
            Reset();
            return;
        }

        var wasArmed = !needConfirmation;
        needConfirmation = false;
        if (wasArmed)
        {
            Next();
        }
    }
}

/// <summary>An arrow at a button of the battle HUD.</summary>
public abstract class HudActionSuggestionStep : BaseActionSuggestionStep
{
    private TaskHandle? showing;
    private ActionSuggestionPromptView? shownPrompt;

    // The claim of the advice, while the caption says its words.
    private Instruction? speaking;

    /// <summary>How far above the button's centre the arrow's tip is, in heights of the button: .5 is its top edge.</summary>
    public float ArrowOffset { get; init; } = .5f;

    /// <summary>The part of the button to point at, by name; the whole button when empty.</summary>
    public string FocusChild { get; init; } = "";

    /// <summary>
    /// Whether the words go to the HUD's caption line rather than to a bubble over the arrow: over a card of the hand a bubble would
    /// hide the buttons that stand right above it.
    /// </summary>
    public bool SaysInCaption { get; init; }

    /// <summary>Whether the arrow is up.</summary>
    public bool IsPointing { get; private set; }

    public override void Dispose()
    {
        showing?.Stop();
        showing = null;
        if (shownPrompt is not null)
        {
            shownPrompt.Tapped -= Reset;
        }

        shownPrompt = null;
        if (speaking is { } claim)
        {
            claim.Words = null;
            speaking = null;
        }

        if (IsPointing)
        {
            IsPointing = false;
            GamePlayEngine.TaskRunner(HideArrow());
        }

        base.Dispose();
    }

    /// <summary>A button that the HUD does not show gets no arrow; the hint still waits for the tap.</summary>
    protected void PointAt(ETutorialUiAnchor? anchor)
    {
        if (anchor is { } shown)
        {
            IsPointing = true;
            showing = GamePlayEngine.TaskRunner(ShowArrow(shown));
        }
    }

    protected static HudScreenController? Hud => MatchHud.View?.MatchController as HudScreenController;

    /// <summary>The player is aiming what the advice is about already: the tap that this step asks for is made.</summary>
    protected static bool IsAimed(AiBehaviorInfo info) =>
        GamePlayEngine.Module<IPlayerModule>().GetController(InMatch.Players.LocalPlayerId) is HumanController { Aimed: var aimed }
        && aimed.IsValid && aimed == info.SpellToCast;

    private IEnumerator ShowArrow(ETutorialUiAnchor anchor)
    {
        if (MatchHud.View is null)
        {
            yield break;
        }

        yield return StepScreens.Show(EScreen.ActionSuggestionPrompt, EViewLayer.Prompt, new ActionSuggestionPromptInfo(Prompt, SaysInCaption));
        var prompt = StepScreens.View<ActionSuggestionPromptView>(EScreen.ActionSuggestionPrompt);

        // A tap on the advice itself, where no button lies under it, puts the advice away.
        shownPrompt = prompt;
        prompt.Tapped += Reset;
        var target = StepScreens.Anchor(EScreen.HudScreen, anchor);
        target.SetActive(true);
        yield return null;
        prompt.PlaceArrow(StepScreens.ArrowAnchor(target, FocusChild), ArrowOffset);

        // The advice holds the one instruction slot while it is shown; the caption speaks for it.
        if (SaysInCaption && InstructionSlot.Current.Holder is { Kind: EInstruction.Suggestion } claim)
        {
            speaking = claim;
            claim.Words = Localization.Get(Prompt);
        }
    }

    private static IEnumerator HideArrow()
    {
        yield return StepScreens.AfterTransitions(EScreen.ActionSuggestionPrompt);
        if (StepScreens.Ui.IsViewRevealed(EScreen.ActionSuggestionPrompt))
        {
            yield return StepScreens.Close(EScreen.ActionSuggestionPrompt);
        }
    }

    /// <summary>The term of what the arrow says.</summary>
    protected abstract string Prompt { get; }
}

/// <summary>Points at the ability button.</summary>
public sealed class SelectAbilityActionStep : HudActionSuggestionStep
{
    public ETutorialUiAnchor HudFocus { get; init; } = ETutorialUiAnchor.Hud_ActiveAbility;

    protected override string Prompt => ActionSuggestionPromptInfo.AbilityTerm;

    public override void DisplayStep(AiBehaviorInfo info, Action onReset, Action onNext)
    {
        base.DisplayStep(info, onReset, onNext);
        if (IsAimed(info))
        {
            Next();
            return;
        }

        PointAt(HudFocus);
    }

    public override void OnAbilitySelected() => Next();
}

/// <summary>Points at the card of the hand to play; another card abandons the hint.</summary>
public sealed class SelectSpellCardActionStep : HudActionSuggestionStep
{
    /// <summary>One for each slot of the hand.</summary>
    public ETutorialUiAnchor[] HudFocus { get; init; } = [];

    protected override string Prompt => ActionSuggestionPromptInfo.CardTerm;

    public override void DisplayStep(AiBehaviorInfo info, Action onReset, Action onNext)
    {
        base.DisplayStep(info, onReset, onNext);
        if (IsAimed(info))
        {
            Next();
            return;
        }

        PointAt(Slot(HudFocus, Hud?.GetSpellCardIndex(info.SpellToCast) ?? -1));
    }

    public override void OnSpellCardSelected(SpellId spell)
    {
        if (spell == Info?.SpellToCast)
        {
            Next();
        }
        else
        {
            Reset();
        }
    }

    internal static ETutorialUiAnchor? Slot(ETutorialUiAnchor[] anchors, int index) =>
        index >= 0 && index < anchors.Length ? anchors[index] : null;
}

/// <summary>Points at the button of the hireling to call; any summon goes on.</summary>
public sealed class SelectSummonActionStep : HudActionSuggestionStep
{
    /// <summary>One for each hireling button.</summary>
    public ETutorialUiAnchor[] HudFocus { get; init; } = [];

    protected override string Prompt => ActionSuggestionPromptInfo.SummonTerm;

    public override void DisplayStep(AiBehaviorInfo info, Action onReset, Action onNext)
    {
        base.DisplayStep(info, onReset, onNext);
        if (IsAimed(info))
        {
            Next();
            return;
        }

        PointAt(SelectSpellCardActionStep.Slot(HudFocus, Hud?.GetSummonIndex(info.SpellToCast) ?? -1));
    }

    public override void OnSummonSelected(SpellId spell) => Next();
}
