namespace Duvo.Harness;

/// <summary>Reads what a game's display shows.</summary>
public static class Looking
{
    /// <summary>The frontmost shown node of that name, or else the label that reads so. Waits a little for it to appear.</summary>
    public static Node Find(this Sandbox game, string nameOrText, double seconds = 5)
    {
        for (var waited = 0.0; waited < seconds; waited += game.FrameSeconds)
        {
            if (game.TryFind(nameOrText) is { } found) return found;
            game.Step();
        }
        throw new HarnessException(
            $"Nothing shown is named or reads \"{nameOrText}\". The display reads: {string.Join(" | ", game.ShownTexts())}");
    }

    public static Node? TryFind(this Sandbox game, string nameOrText)
    {
        foreach (var item in game.Items().Reverse())
        {
            if (item.Source is Label label && item.Inherited.Alpha > 0 && TextOf(label) == nameOrText) return label.Node;
            for (var node = item.Source.Node; node != null; node = node.Parent)
            {
                if (node.Name == nameOrText) return node;
            }
        }
        return null;
    }

    /// <summary>The text of every label that is drawn, without markup, from back to front.</summary>
    public static List<string> ShownTexts(this Sandbox game) => [.. game.Labels().Select(item => TextOf((Label)item.Source))];

    public static bool Shows(this Sandbox game, string text) => game.ShownTexts().Exists(shown => shown.Contains(text));

    /// <summary>The labels that do not fit their rectangle at their smallest size, or that the display's edge cuts.</summary>
    public static List<string> TextProblems(this Sandbox game) => [.. game.Labels().Select(ProblemOf).OfType<string>()];

    /// <summary>Makes the full table of texts known to a sandbox that does not boot the game.</summary>
    public static void LoadTexts(this Sandbox game)
    {
        game.Focus();
        Open("common-parts");
        Localization.Add(Open(TextTable.BundleName).Load<TextTable>(TextTable.AssetName)!);

        static Bundle Open(string name) =>
            Bundle.Open(name, Directory.GetFiles(Path.Combine(Repository.Content, ContentFolders.Bundles), $"{name}_*").Single());
    }

    private static string TextOf(Label label) => label.Literal ? label.Text : RichText.Strip(label.Text);

    private static UiItem[] Items(this Sandbox game)
    {
        game.Focus();
        LayoutPass.Settle();
        return UiSystem.Current.Collect().ToArray();
    }

    private static IEnumerable<UiItem> Labels(this Sandbox game) =>
        game.Items().Where(item => item is { Source: Label { Text: not "", Alpha: > 0 }, Inherited.Alpha: > 0 });

    private static string? ProblemOf(UiItem item)
    {
        var label = (Label)item.Source;
        var (rect, display) = (label.Rect.WorldRect, new Rect(Vector2.Zero, UiSpace.Size).Inflate(2));
        var isCut = label.Node.GetInParent<RectMask>() is null && rect.Overlaps(display)
            && !(display.Contains(rect.Min) && display.Contains(rect.Max));
        return label.Block.Overflows ? $"\"{label.Text}\" overflows '{label.Node}'"
            : isCut ? $"\"{label.Text}\" runs off the display in '{label.Node}'"
            : null;
    }
}
