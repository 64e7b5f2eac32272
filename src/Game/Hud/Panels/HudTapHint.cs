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

    private (ENextTap Tap, bool Guarded, string? Words) shown;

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

    private void Put(string? text)
    {
        // Off and on again, so that it pops up anew.
        box.SetActive(false);
        if (text is null) return;
        hintTxt.Text = GameEngine.Module<ITextIconModule>().IconizeAndColorize(text);
        box.SetActive(true);
    }
}
