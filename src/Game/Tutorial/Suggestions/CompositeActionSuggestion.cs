/*
 * Walks a player through the taps of one action, step by step. Display hooks the input module's
 * and controller's selection events and shows the first step; each tap goes to the current step,
 * which calls back either Next, to move on, or ResetSteps, to give up. Both endings reach the
 * caller through onDone, while the events stay hooked until Dispose.
 */
using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Tutorial.Suggestions;

/// <summary>The taps that make one kind of action, shown one at a time. A tap that the shown step does not ask for abandons the hint.</summary>
public sealed class CompositeActionSuggestion : Asset
{
    private HumanController? controller;
    private AiBehaviorInfo? info;
    private Action? onDone;
    /// <summary>
    /// Equal to Steps.Count once the last step is finished or the hint disposed, which makes
    /// StepIndex -1 and lets later taps go nowhere.
    /// </summary>
    private int stepIndex;
    private bool isHooked;

    /// <summary>Kept out of the tutorial, which shows its own way.</summary>
    public bool ShouldNotPlayInTutorial { get; init; }

    /// <summary>The kind of the bot's action that this hint explains.</summary>
    public AiBehaviorInfo.EBehaviourType Behavior { get; init; }

    public List<BaseActionSuggestionStep> Steps { get; init; } = [];

    /// <summary>The step being shown, or -1 when none is.</summary>
    public int StepIndex => controller is not null && stepIndex < Steps.Count ? stepIndex : -1;

    /// <summary>A copy whose steps are its own, since a step keeps what it shows.</summary>
    public CompositeActionSuggestion Clone() => new()
    {
        Name = Name,
        ShouldNotPlayInTutorial = ShouldNotPlayInTutorial,
        Behavior = Behavior,
        Steps = [.. Steps.Select(step => step.Copy())],
    };

    public void Display(AiBehaviorInfo info, HumanController controller, Action onDone)
    {
        (this.info, this.controller, this.onDone, stepIndex) = (info, controller, onDone, 0);
        Hook(true);
        if (Steps.Count == 0)
        {
            // With no steps the hint is done at once, inside this call.
            onDone();
            return;
        }

        Steps[0].DisplayStep(info, ResetSteps, Next);
    }

    public void Dispose()
    {
        // Must come before controller is cleared, because Hook does nothing without one and the
        // handlers would stay attached.
        Hook(false);
        var wasShowing = controller is not null;
        (controller, info) = (null, null);
        // After the last step stepIndex equals Steps.Count, so a step that Next has already
        // disposed is not disposed again.
        if (wasShowing && stepIndex < Steps.Count)
        {
            Steps[stepIndex].Dispose();
        }

        stepIndex = Steps.Count;
    }

    private void Next()
    {
        if (controller is null || info is null || stepIndex >= Steps.Count)
        {
            return;
        }

        Steps[stepIndex].Dispose();
        stepIndex++;
        // With two steps, the first call goes from 0 to 1 and shows the second; the next reaches 2
        // and reports the end.
        if (stepIndex >= Steps.Count)
        {
            onDone?.Invoke();
            return;
        }

        Steps[stepIndex].DisplayStep(info, ResetSteps, Next);
    }

    /// <summary>
    /// Does not rewind stepIndex; the caller gets the same signal as for a completed hint.
    /// </summary>
    private void ResetSteps() => onDone?.Invoke();

    private void Hook(bool on)
    {
        // Repeated calls with the same value change nothing, so no handler is attached twice.
        if (on == isHooked || controller is null)
        {
            return;
        }

        isHooked = on;
        var input = GamePlayEngine.Module<IInputModule>();
        if (on)
        {
            input.TilePointerClick += OnTileSelected;
            controller.AbilitySelected += OnAbilitySelected;
            controller.SpellSelected += OnSpellCardSelected;
            controller.SummonSelected += OnSummonSelected;
            controller.UnitSelected += OnUnitSelected;
        }
        else
        {
            input.TilePointerClick -= OnTileSelected;
            controller.AbilitySelected -= OnAbilitySelected;
            controller.SpellSelected -= OnSpellCardSelected;
            controller.SummonSelected -= OnSummonSelected;
            controller.UnitSelected -= OnUnitSelected;
        }
    }

    private BaseActionSuggestionStep? Current => StepIndex >= 0 ? Steps[stepIndex] : null;

    private void OnTileSelected(PointerEvent pointer, int tile) => Current?.OnTileSelected(tile);

    private void OnAbilitySelected() => Current?.OnAbilitySelected();

    private void OnSpellCardSelected(SpellId spell) => Current?.OnSpellCardSelected(spell);

    private void OnSummonSelected(SpellId spell) => Current?.OnSummonSelected(spell);

    private void OnUnitSelected(EntityId unit, EDisplayState state) => Current?.OnUnitSelected(unit, state);
}
