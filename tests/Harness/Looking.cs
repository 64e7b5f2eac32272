using System.Text.RegularExpressions;

namespace Duvo.Harness;

/// <summary>Reads what a game's display shows.</summary>
public static partial class Looking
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

    /// <summary>
    /// The pieces below a root, shown or not, that wear the face of one of its buttons and yet take no press: a player takes them for
    /// buttons, and their taps do nothing. Each is named with the names of the pieces around it.
    /// </summary>
    public static List<string> ButtonLookalikes(Node root)
    {
        var faces = root.GetAllInChildren<Selectable>(includeInactive: true)
            .Select(control => control.face?.Node.Get<Image>()?.Picture?.Name).OfType<string>().ToHashSet();
        return [.. root.GetAllInChildren<Image>(includeInactive: true)
            .Where(image => image.Picture?.Name is { } face && faces.Contains(face) && image.Node.GetInParent<Selectable>() is null)
            .Select(image => string.Join("/", Ancestry(image.Node).Reverse().TakeLast(4)))];

        static IEnumerable<string> Ancestry(Node node)
        {
            for (var each = node; each != null; each = each.Parent) yield return each.Name;
        }
    }

    /// <summary>The text of every label that is drawn, without markup, from back to front.</summary>
    public static List<string> ShownTexts(this Sandbox game) => [.. game.Labels().Select(item => TextOf((Label)item.Source))];

    public static bool Shows(this Sandbox game, string text) => game.ShownTexts().Exists(shown => shown.Contains(text));

    /// <summary>The labels that do not fit their rectangle at their smallest size, or that the display's edge cuts.</summary>
    public static List<string> TextProblems(this Sandbox game)
    {
        game.Focus();
        return ShownTextProblems(_ => true);
    }

    /// <summary>
    /// The labels of the focused game's frame, of those a filter keeps, that do not fit their rectangle at their smallest size, or
    /// that the display's edge cuts.
    /// </summary>
    public static List<string> ShownTextProblems(Func<Label, bool> which)
    {
        LayoutPass.Settle();
        return [.. ShownLabels(UiSystem.Current.Collect().ToArray()).Where(item => which((Label)item.Source)).Select(ProblemOf).OfType<string>()];
    }

    /// <summary>The shown labels of the focused game's frame that hold its own texts: not what a player typed, nor the developer's console.</summary>
    public static IEnumerable<Label> ShownGameLabels()
    {
        LayoutPass.Settle();
        return ShownLabels(UiSystem.Current.Collect().ToArray()).Select(item => (Label)item.Source)
            .Where(label => !label.Literal && label.Node.Root.Name != "GameDebugConsole");
    }

    /// <summary>
    /// The labels that had to shrink below <paramref name="floor"/> of their size to fit. Beside labels of their region at full size
    /// they read as a mistake: a text that does not fit should wrap, or its region be made for the longest language.
    /// </summary>
    public static List<string> ShrunkTexts(this Sandbox game, float floor = ShrinkFloor) => [.. game.Labels()
        .Select(item => (Label)item.Source).Where(label => label.Node.Root.Name != "GameDebugConsole")
        .Select(label => (label, scale: label.Block.FontSize / label.FontSize)).Where(shown => shown.scale < floor - .005f)
        .Select(shown => $"\"{TextOf(shown.label)}\" is shrunk to {MathF.Round(shown.scale * 100)} percent in '{shown.label.Node}'")];

    /// <summary>How far a label may shrink to fit before it stands out from its neighbours.</summary>
    public const float ShrinkFloor = .85f;

    /// <summary>
    /// In a language other than English, the shown texts that read as one of the game's English texts, or hold a number in
    /// English form, where the language has its own. Names and what players typed are none of the game's texts.
    /// </summary>
    public static List<string> LanguageProblems(this Sandbox game)
    {
        if (Localization.Language == Localization.Languages[0]) return [];

        // The developer's console speaks English only.
        var labels = game.Labels().Select(item => (Label)item.Source).Where(label => label.Node.Root.Name != "GameDebugConsole").ToList();
        var english = EnglishOf(Localization.Languages.ToList().IndexOf(Localization.Language));
        var foreignNumber = Localization.LanguageCode == "fr" ? FrenchlessNumber() : EnglishNumber();
        return [.. labels.Select(label => (label, text: TextOf(label))).Select(shown => shown.text switch
        {
            var text when english.Matches(text) => $"\"{text}\" is English in '{shown.label.Node}'",
            var text when foreignNumber.IsMatch(text) => $"\"{text}\" writes a number in English in '{shown.label.Node}'",
            _ => null,
        }).OfType<string>()];
    }

    /// <summary>
    /// The shown texts that write a number otherwise than the language does everywhere else: a count from a thousand up without its
    /// grouping, a percentage with the other language's spacing, or a countdown with the English letter for days.
    /// </summary>
    public static List<string> NumberProblems(this Sandbox game)
    {
        var english = Localization.Language == Localization.Languages[0];
        var day = Numbers.Day;
        return [.. game.Labels().Select(item => (Label)item.Source).Where(label => label.Node.Root.Name != "GameDebugConsole")
            .Select(label => (label, text: TextOf(label))).Select(shown => shown.text switch
            {
                var text when Ungrouped().Match(text) is { Success: true } number => $"\"{text}\" leaves {number.Value} ungrouped in '{shown.label.Node}'",
                var text when (english ? SpacedPercent() : TightPercent()).IsMatch(text) => $"\"{text}\" writes a percentage otherwise in '{shown.label.Node}'",
                var text when day != "d" && EnglishDays().IsMatch(text) => $"\"{text}\" counts days in English in '{shown.label.Node}'",
                _ => null,
            }).OfType<string>()];
    }

    /// <summary>Makes the full table of texts known to a sandbox that does not boot the game.</summary>
    public static void LoadTexts(this Sandbox game)
    {
        game.Focus();
        Open("common-parts");
        Localization.Add(Open(TextTable.BundleName).Load<TextTable>(TextTable.AssetName)!);

        static Bundle Open(string name) =>
            Bundle.Open(name, Directory.GetFiles(Path.Combine(Repository.Content, ContentFolders.Bundles), $"{name}_*").Single());
    }

    private static EnglishTexts EnglishOf(int language)
    {
        var table = Localization.Table;
        if (englishTexts is { } known && known.Language == language && known.TermCount == table.Count) return known;
        return englishTexts = new EnglishTexts(language, table);
    }

    [ThreadStatic]
    private static EnglishTexts? englishTexts;

    // 12,200 or 66.85 where the language groups with a point or a space and marks decimals with a comma.
    [GeneratedRegex(@"\d,\d{3}(?!\d)|\d\.\d{1,2}(?!\d)")]
    private static partial Regex EnglishNumber();

    [GeneratedRegex(@"\d[,.]\d{3}(?!\d)|\d\.\d{1,2}(?!\d)")]
    private static partial Regex FrenchlessNumber();

    // Ids such as a clan's #48213 and names such as Player323801 are no counts.
    [GeneratedRegex(@"(?<![\w#.,:])\d{4,}(?![\w])")]
    private static partial Regex Ungrouped();

    [GeneratedRegex(@"\d\s%")]
    private static partial Regex SpacedPercent();

    [GeneratedRegex(@"\d%")]
    private static partial Regex TightPercent();

    [GeneratedRegex(@"\b\d+[dD]\b|\b\d+[dD]\d")]
    private static partial Regex EnglishDays();

    private static string TextOf(Label label) => label.Literal ? label.Text : RichText.Strip(label.Text);

    private static UiItem[] Items(this Sandbox game)
    {
        game.Focus();
        LayoutPass.Settle();
        return UiSystem.Current.Collect().ToArray();
    }

    private static IEnumerable<UiItem> Labels(this Sandbox game) => ShownLabels(game.Items());

    private static IEnumerable<UiItem> ShownLabels(IEnumerable<UiItem> items) =>
        items.Where(item => item is { Source: Label { Text: not "", Alpha: > 0 }, Inherited.Alpha: > 0 });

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

/// <summary>The game's English texts that read otherwise in one language: exactly, or with their placeholders filled.</summary>
internal sealed class EnglishTexts
{
    private readonly HashSet<string> plain = [];
    private readonly List<(string Start, Regex Pattern)> filled = [];

    public EnglishTexts(int language, IReadOnlyDictionary<string, string[]> table)
    {
        (Language, TermCount) = (language, table.Count);
        var translations = table.Values.Where(texts => language < texts.Length).Select(texts => RichText.Strip(texts[language]))
            .Concat(Localization.Languages.SelectMany(each => (string[])[each.Name, each.NativeName])).ToHashSet();
        foreach (var texts in table.Values.Where(texts => language < texts.Length && texts[0] != texts[language]))
        {
            var english = RichText.Strip(texts[0]);
            var pieces = Regex.Split(english, @"\{(?:\[\w+\]|\d+)\}");

            // A word that both languages share, or a text too short to tell, proves nothing.
            if (translations.Contains(english) || string.Concat(pieces).Count(char.IsLetter) < 4) continue;
            if (pieces.Length == 1) plain.Add(english);
            else filled.Add((pieces[0], new Regex("^" + string.Join("(.+?)", pieces.Select(Regex.Escape)) + "$")));
        }
    }

    public int Language { get; }

    public int TermCount { get; }

    public bool Matches(string text) =>
        plain.Contains(text) || filled.Exists(english => text.StartsWith(english.Start, StringComparison.Ordinal) && english.Pattern.IsMatch(text));
}
