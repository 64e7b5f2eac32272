/*
 * Shows the current preset's number and lets the player pick another from a panel. Presets count
 * from 0 in code and from 1 on the label. SetToggleCallbacks adds listeners on each call, so it
 * belongs in one-time setup; the selection callback is read at click time and may be set
 * afterwards.
 */
namespace Duvo.Game.Deck.TabBar;

/// <summary>The number of the current preset, which opens a panel of all of them.</summary>
public sealed class DeckBuildingPresetSelector : Component
{
    public Label activePresetTxt = null!;
    public UToggleButton panelToggle = null!;
    public Node panel = null!;
    public List<UToggleButton> presetToggles = [];

    private Action<int>? selectionCallback;

    public void SetPreset(int index)
    {
        activePresetTxt.Text = Numbers.Whole(index + 1);
        // Each toggle is set without events: index 1 of three gives off, on, off, and no listener
        // hears of it.
        foreach (var (each, toggle) in presetToggles.Index()) toggle.SetToggleValue(each == index, triggerEvents: false, forceState: true);
    }

    public void SetToggleCallbacks()
    {
        panelToggle.OnToggleEventHandler.AddListener(panel.SetActive);
        foreach (var (index, toggle) in presetToggles.Index())
        {
            // Picking the preset that is current only closes the panel.
            toggle.OnPhysicalPointerClickEventHandler.AddListener(isNew =>
            {
                SetPreset(index);
                ClosePanel();
                if (isNew) selectionCallback?.Invoke(index);
            });
        }
    }

    /// <summary>
    /// Events are needed here, because the panel itself is hidden by the listener on panelToggle.
    /// </summary>
    public void ClosePanel() => panelToggle.SetToggleValue(false, triggerEvents: true);

    public void SetPresetSelectionCallback(Action<int>? callback) => selectionCallback = callback;
}
