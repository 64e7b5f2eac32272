using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Hud.Panels;

/// <summary>One line that says what the next tap on the board will do.</summary>
public sealed class HudTapHint : Component
{
    public const string TermPrefix = "Screens/HudScreen/txtTap_";

    public Node box = null!;
    public Label hintTxt = null!;

    private ENextTap shown;

    public void Show(ENextTap tap)
    {
        if (tap == shown) return;
        shown = tap;

        // Off and on again, so that it pops up anew.
        box.SetActive(false);
        if (tap == ENextTap.None) return;
        hintTxt.Text = GameEngine.Module<ITextIconModule>().IconizeAndColorize(Localization.Get(TermPrefix + tap));
        box.SetActive(true);
    }
}
