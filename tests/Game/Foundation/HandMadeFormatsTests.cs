using System.Text.RegularExpressions;

namespace Duvo.Tests;

/// <summary>
/// What the player reads writes its numbers through the shared helpers, so that each language has one way of writing them, and its
/// countdowns through the few formats that each kind of countdown has.
/// </summary>
public sealed partial class HandMadeFormatsTests
{
    private static readonly string[] Allowed =
    [
        // The shared helpers and the countdown formats that their screens are held to.
        "Engine/Ui/Text/Numbers.cs", "Engine/Ui/Text/Localization.cs", "Game/Foundation/TimeUtil.cs",
        "Game/Match/Protocol/PhotonPingTracker.cs", "Game/App/Boot/PreInitPopupManager.cs",

        // Written for files, the wire, logs, names of ids and events, or the developer alone, which stay in the invariant culture.
        "Game/Foundation/Development/", "Game/App/Boot/Consoles/", "Game/Foundation/StringUtil.cs", "Game/Presentation/Figures/VfxEvent.cs",
        "Game/Clan/Requests/RequestedCard.cs", "Game/Backend/Analytics/Events/AnalyticTrainingEvent.cs",
        "Game/App/Connectivity/InternetConnectionDisplay.cs",
        "Content/Roster/Deck/Card.cs", "Content/Roster/Kit/TrapPlan.cs", "Content/Roster/Units/Unit.cs",

        // Drawings, whose numbers are coordinates.
        "Content/Kits/Effects/FxArt.cs", "Content/Kits/Pictures/SvgKit.cs", "Content/Kits/Ui/Surfaces.cs", "Content/Maps/PathArrow.cs",
        "Content/App/BootArt.cs", "Content/App/IslandArt.cs", "Content/Roster/Deck/Art/",
    ];

    [Fact]
    public void No_screen_of_the_game_writes_a_number_or_a_time_by_hand()
    {
        var sources = Repository.Sources;
        var found = Directory.EnumerateFiles(Path.Combine(sources, "Game"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(sources, "Content"), "*.cs", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(sources, file).Replace('\\', '/'))
            .Where(file => !file.Contains("/obj/") && !Allowed.Any(file.StartsWith))
            .SelectMany(file => HandMadeFormats(File.ReadAllText(Path.Combine(sources, file))).Select(line => $"{file}: {line}"));

        Assert.Empty(found);
    }

    [Theory]
    [InlineData("label.Text = amount.ToString(\"n0\");")]
    [InlineData("costTxt.Text = $\"x {cost:N0}\";")]
    [InlineData("text.Text = $\"{percent:0.##}%\";")]
    [InlineData("text.Text = string.Format(\"{0:F2} %\", percent);")]
    [InlineData("timer.Text = left.ToString(@\"hh\\:mm\");")]
    [InlineData("timer.Text = $\"{left.Minutes:D2}m\";")]
    [InlineData("text.Text = percent.ToString(CultureInfo.CurrentCulture);")]
    [InlineData("timer.Text = $\"{left.Hours}h {left.Minutes}m\";")]
    [InlineData("rankText.Text = $\"{rank}\";")]
    [InlineData("countTxt.Show($\"x {count}\");")]
    [InlineData("progressText.Text = $\"{Numbers.Whole(current)}/{total}\";")]
    [InlineData("label.Text = isPercent ? Numbers.Percent(value) : $\"+{gain}\";")]
    [InlineData("text.Text = Localization.Get(Terms + \"txtOnline\", (\"number\", $\"{online}/{total}\"));")]
    public void A_hand_made_format_is_found(string line) => Assert.Single(HandMadeFormats(line));

    [Theory]
    [InlineData("label.Text = Numbers.Whole(amount);")]
    [InlineData("progressText.Text = $\"{Numbers.Whole(current)}/{Numbers.Whole(total)}\";")]
    [InlineData("nameText.Text = $\"{user.Name} ({clan.Name})\";")]
    [InlineData("var id = new HeroId($\"{row.id}\");")]
    [InlineData("text.Text = Localization.Get(\"Screens/Quests/txtTime\", (\"time\", UITimerUtil.GetTimerString(seconds)));")]
    public void What_goes_through_the_helpers_is_no_hand_made_format(string line) => Assert.Empty(HandMadeFormats(line));

    private static IEnumerable<string> HandMadeFormats(string source) => source.Split('\n').Select(line => line.Trim())
        .Where(line => !line.StartsWith("//", StringComparison.Ordinal) && (Format().IsMatch(line) || ShowsBareNumber(line)));

    // A label's text, or a text's parameter, made of nothing but marks and values that no helper wrote, such as $"{rank}",
    // $"x {count}" or $"{done}/{total}": a value shown bare is a count, unless its name says that it is a word.
    private static bool ShowsBareNumber(string line) => Shown().IsMatch(line) && Interpolated().Matches(line).Any(text =>
        !text.Groups["literal"].Captures.Any(literal => literal.Value.Any(char.IsLetter) && literal.Value.Trim() != "x")
        && text.Groups["hole"].Captures.Any(hole => !Helper().IsMatch(hole.Value) && !Word().IsMatch(hole.Value)));

    [GeneratedRegex(@"\.Text\s*=|\.Show(Price)?\(|\(""\w+"",\s*\$""")]
    private static partial Regex Shown();

    [GeneratedRegex(@"\$""((?<literal>[^""{}]+)|\{(?<hole>[^{}""]*(""[^""]*""[^{}""]*)*)\})*""")]
    private static partial Regex Interpolated();

    [GeneratedRegex(@"^\s*((Numbers|TimeUtil|UITimerUtil|ShopDisplay)\.|nameof\()")]
    private static partial Regex Helper();

    [GeneratedRegex(@"(Name|Text|Title|Icon|Label)\)?\s*$", RegexOptions.IgnoreCase)]
    private static partial Regex Word();

    // A number format in ToString or in a placeholder, a time's custom format, or a culture chosen in place.
    [GeneratedRegex("""
        \.ToString\(@?"([NnFfDdPpCcEeGgXx]\d*|[0#][0#,.]*)" | \{[^{}"]+:([NnFfDdPpCcEeGg]\d*|[0#][0#,.]*)\}
        | ToString\(@?"[^"]*(hh|mm|ss) | CultureInfo\. | \{(?!\[)[^{}"]+\}\s?(ms|mb|[dhmsDHMS])\b
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Format();
}
