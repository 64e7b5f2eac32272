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

    /// <summary>
    /// The smallest share of their own size that the words are set at to keep the line in its place over the cards, and the steps
    /// between: a longer translation, which wraps where the English does not, is set smaller before the line leaves the cards.
    /// </summary>
    public const float SmallestWords = .6f, WordsStep = .05f;

    private static readonly int Sizes = (int)MathF.Round((1 - SmallestWords) / WordsStep) + 1;

    // The words' size as the template sets it, the step of it that they are set at now, and the line's size in its own units at
    // each step, as it was measured for the words it says: none yet where it is zero.
    private float fullSize;
    private int setAt;
    private readonly Vector2[] measured = new Vector2[Sizes];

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

        // The words take the largest of their sizes at which the line lies clear in its place over the cards, each size measured
        // before any is set, and the line is then placed once, at that size: where none is clear it takes its words' own size and
        // moves off what lies there. The same rule holds in every language; the English, which fits, keeps its own size.
        placing.Look(shown);
        var fits = 0;
        while (fits < Sizes && !placing.IsClearAtHome(shown, Measured(shown, fits)))
            fits++;
        SetWords(fits < Sizes ? fits : 0);
        placing.Position(shown);
        shown.LocalScale = popping;
        return true;
    }

    private static float Share(int step) => 1 - (step * WordsStep);

    /// <summary>The line's size in its own units with its words set at that step, laid out once for the words it says.</summary>
    private Vector2 Measured(RectNode shown, int step)
    {
        if (measured[step] == Vector2.Zero)
        {
            SetWords(step);
            LayoutPass.Settle();
            measured[step] = shown.Size;
        }

        return measured[step];
    }

    private void SetWords(int step)
    {
        if (step == setAt) return;
        setAt = step;
        hintTxt.FontSize = fullSize * Share(step);
        LayoutPass.Settle();
    }

    private void Put(string? text)
    {
        // Off and on again, so that it pops up anew, at the words' own size, which are measured anew.
        box.SetActive(false);
        if (fullSize == 0) fullSize = hintTxt.FontSize;
        (setAt, hintTxt.FontSize) = (0, fullSize);
        Array.Clear(measured);
        if (text is null) return;
        hintTxt.Text = GameEngine.Module<ITextIconModule>().IconizeAndColorize(text);
        box.SetActive(true);
    }
}
