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
        "Engine/Ui/Text/Numbers.cs", "Engine/Ui/Text/Localization.cs", "Game/Ui/Displays/UITimerUtil.cs", "Game/Foundation/TimeUtil.cs",
        "Game/Shop/Offers/OfferTexts.cs", "Game/Hub/Home/MainHubScreenController.cs", "Game/Hud/Search/OpponentSearchScreenController.cs",
        "Game/Hub/Home/MainHubChestButton.cs", "Game/Match/Protocol/PhotonPingTracker.cs", "Game/App/Boot/PreInitPopupManager.cs",

        // Written for files, the wire, logs, names of ids and events, or the developer alone, which stay in the invariant culture.
        "Game/Foundation/Development/", "Game/Foundation/StringUtil.cs", "Game/Presentation/Figures/VfxEvent.cs",
        "Game/Clan/Requests/RequestedCard.cs", "Game/Backend/Analytics/AnalyticEvent.cs", "Game/App/Connectivity/InternetConnectionDisplay.cs",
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
    public void A_hand_made_format_is_found(string line) => Assert.Single(HandMadeFormats(line));

    [Theory]
    [InlineData("label.Text = Numbers.Whole(amount);")]
    [InlineData("rankText.Text = $\"{rank}\";")]
    [InlineData("text.Text = Localization.Get(\"Screens/Quests/txtTime\", (\"time\", UITimerUtil.GetTimerString(seconds)));")]
    public void What_goes_through_the_helpers_is_no_hand_made_format(string line) => Assert.Empty(HandMadeFormats(line));

    private static IEnumerable<string> HandMadeFormats(string source) =>
        source.Split('\n').Select(line => line.Trim()).Where(line => !line.StartsWith("//", StringComparison.Ordinal) && Format().IsMatch(line));

    // A number format in ToString or in a placeholder, a time's custom format, or a culture chosen in place.
    [GeneratedRegex("""
        \.ToString\(@?"([NnFfDdPpCcEeGgXx]\d*|[0#][0#,.]*)" | \{[^{}"]+:([NnFfDdPpCcEeGg]\d*|[0#][0#,.]*)\}
        | ToString\(@?"[^"]*(hh|mm|ss) | CultureInfo\. | \{(?!\[)[^{}"]+\}\s?(ms|mb|[dhmsDHMS])\b
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Format();
}
