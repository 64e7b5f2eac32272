/*
 * Turns presses on the hireling and ability buttons into selection events and tooltips. Bind hands
 * each button its callbacks; the click handlers then raise MinionSelected or AbilitySelected in
 * the player's own turn, and outside it answer with a refusal on the button. Holding a button
 * shows its tooltip in either case.
 */
namespace Duvo.Game.Hud.Controls;

/// <summary>The hireling and ability buttons, with the tooltips that they show while held.</summary>
public sealed class HudActionButtons : Component
{
    public List<HudScreenMinionButton> minionButtons = [];
    public HudScreenAbilityButton abilityButton = null!;
    public HudScreenMinionTooltip minionTooltip = null!;
    public HudScreenAbilityTooltip abilityTooltip = null!;

    public event Action<int, bool>? MinionSelected;
    public event Action<bool>? AbilitySelected;

    public void Bind()
    {
        foreach (var (index, button) in minionButtons.Index())
            button.SetCallbacks(isOn => OnMinionButtonClick(isOn, index), () => OnMinionLongPress(index), minionTooltip.Release);
        abilityButton.SetCallbacks(OnAbilityButtonClick, OnAbilityLongPress, abilityTooltip.Release);
    }

    public void ResetSelection()
    {
        minionButtons.ForEach(button => button.SetSelected(false));
        abilityButton.SetSelected(false);
    }

    private void OnMinionButtonClick(bool isOn, int index)
    {
        // Hidden before the turn is checked, so switching a button off closes its tooltip in the
        // opponent's turn too.
        if (!isOn) minionTooltip.Hide();
        if (LocalSide.IsItsTurn) MinionSelected?.Invoke(index, isOn);
        else HudAlerts.RefuseOutOfTurn(minionButtons[index]);
    }

    private void OnMinionLongPress(int index)
    {
        // Selecting goes through the toggle with its events on, so it is OnMinionButtonClick that
        // reports it. Out of turn the hireling can only be read about.
        if (LocalSide.IsItsTurn) minionButtons[index].SetSelected(true);
        minionTooltip.SetupMinionData(LocalSide.Summons[index]);
        minionTooltip.Show(index);
    }

    private void OnAbilityButtonClick(bool isOn)
    {
        if (!isOn) abilityTooltip.Hide();
        if (LocalSide.IsItsTurn) AbilitySelected?.Invoke(isOn);
        else HudAlerts.RefuseOutOfTurn(abilityButton);
    }

    private void OnAbilityLongPress()
    {
        if (LocalSide.IsItsTurn) abilityButton.SetSelected(true);
        abilityTooltip.Show();
    }
}
