namespace Duvo.Game.Hud.Tooltips;

/// <summary>A box that explains a piece of the HUD while that is held.</summary>
public abstract class HudTooltip : Component
{
    /// <summary>One for each of the pieces that share this tooltip.</summary>
    public List<Node> arrows = [];

    /// <summary>In the first battle a tooltip stays when the pointer lifts, so that the tutorial can talk about it.</summary>
    public static bool OutlastsThePress => InMatch.Tutorial.CurrentMainStep == ETutorialMainStep.FirstGame;

    public bool IsShown => Node.ActiveSelf;

    public void Show(int arrowIndex = 0)
    {
        SetArrowIndex(arrowIndex);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void Release()
    {
        if (!OutlastsThePress) Hide();
    }

    public void SetArrowIndex(int index)
    {
        foreach (var (each, arrow) in arrows.Index()) arrow.SetActive(each == index);
    }

    /// <summary>The text of a description's term, with its icons and colours.</summary>
    protected static string Describe(string term) =>
        term == "" ? "" : GameEngine.Module<ITextIconModule>().IconizeAndColorize(Localization.Get(term), boldColorizeText: true);

    /// <summary>An empty text takes no room.</summary>
    protected static void Write(Label label, string text)
    {
        label.Text = text;
        label.Node.SetActive(text != "");
    }
}
