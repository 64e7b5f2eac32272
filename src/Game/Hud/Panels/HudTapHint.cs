using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Hud.Panels;

/// <summary>One line that says what the next tap on the board will do.</summary>
public sealed class HudTapHint : Component
{
    public const string TermPrefix = "Screens/HudScreen/txtTap_";

    public Node box = null!;
    public Label hintTxt = null!;

    /// <summary>Added to the term of a move's hint while the board marks where an enemy guard would stop it.</summary>
    public const string GuardedSuffix = "_Guarded";

    private (ENextTap Tap, bool Guarded) shown;

    /// <param name="guarded">The board marks tiles where an enemy guard would stop a move, which the hint of a move explains.</param>
    public void Show(ENextTap tap, bool guarded = false)
    {
        guarded &= tap is ENextTap.ChooseMove or ENextTap.ChooseMoveOrAttack;
        if ((tap, guarded) == shown) return;
        shown = (tap, guarded);

        // Off and on again, so that it pops up anew.
        box.SetActive(false);
        if (tap == ENextTap.None) return;
        var term = TermPrefix + tap + (guarded ? GuardedSuffix : "");
        hintTxt.Text = GameEngine.Module<ITextIconModule>().IconizeAndColorize(Localization.Get(term));
        box.SetActive(true);
    }
}
