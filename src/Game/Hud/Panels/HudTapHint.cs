using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Hud.Panels;

/// <summary>
/// One line that says what the next tap on the board will do. It stands over the cards, and moves off the board's units, pick-ups and
/// the HUD's buttons as every instruction does, where the camera brings them under it.
/// </summary>
public sealed class HudTapHint : Component, IOverlay
{
    public const string TermPrefix = "Screens/HudScreen/txtTap_";

    public Node box = null!;
    public Label hintTxt = null!;

    /// <summary>Added to the term of a move's hint while the board marks where an enemy guard would stop it.</summary>
    public const string GuardedSuffix = "_Guarded";

    private (ENextTap Tap, bool Guarded, string? Words) shown;

    private readonly HintPromptClearOfUnitsPositioner placing = new(homing: true);

    /// <param name="guarded">The board marks tiles where an enemy guard would stop a move, which the hint of a move explains.</param>
    public void Show(ENextTap tap, bool guarded = false)
    {
        guarded &= tap is ENextTap.ChooseMove or ENextTap.ChooseMoveOrAttack;
        if ((tap, guarded, (string?)null) == shown) return;
        shown = (tap, guarded, null);
        Put(tap == ENextTap.None ? null : Localization.Get(TermPrefix + tap + (guarded ? GuardedSuffix : "")));
    }

    /// <summary>Says what another instruction asks, which points at something where no words of its own fit beside its pointer.</summary>
    public void Say(string words)
    {
        if ((ENextTap.None, false, words) == shown) return;
        shown = (ENextTap.None, false, words);
        Put(words);
    }

    /// <summary>
    /// Has the line, while it shows, moved off what the board brings under it, and back to its place once that is clear: after the
    /// cameras and the bars have moved this frame, so that it clears them where they are drawn.
    /// </summary>
    public void KeepPlaced()
    {
        if (box.ActiveInHierarchy)
            OverlayLayout.Now.Track(this);
    }

    bool IOverlay.Place()
    {
        if (box is not RectNode { ActiveInHierarchy: true } shown)
            return false;

        // It is placed at its full size: as it pops up, it grows over what its first frames would clear by a hair.
        var popping = shown.LocalScale;
        shown.LocalScale = Vector3.One;
        placing.Position(shown);
        shown.LocalScale = popping;
        return true;
    }

    private void Put(string? text)
    {
        // Off and on again, so that it pops up anew.
        box.SetActive(false);
        if (text is null) return;
        hintTxt.Text = GameEngine.Module<ITextIconModule>().IconizeAndColorize(text);
        box.SetActive(true);
    }
}
