namespace Duvo.Tests;

/// <summary>
/// The folders of src/Game stand in layers, and each names only its own layer and those below it. So a rule never waits on what
/// shows it, and a screen never reaches into a feature above it: what a lower layer needs of a higher one, it declares as an
/// interface that the higher one implements.
/// </summary>
public sealed class LayerContractsTests
{
    /// <summary>From the bottom up. A folder not named here belongs to the layer of its parent.</summary>
    public static readonly (string Layer, string[] Folders)[] Layers =
    [
        ("kernel", ["Foundation", "Platform", "App"]),
        ("services", ["Backend", "Sounds", "Vfx"]),
        ("rules", ["Data", "Entities", "Grid", "Spells", "Match", "Ai"]),
        ("presentation", ["Presentation"]),
        ("screens", ["Ui", "Hud"]),
        ("features", ["Deck", "Loot", "Shop", "Social", "Clan", "Hub", "Tutorial"]),
        ("composition", ["App/Boot", "App/Transitions", "App/Navigation"]),
    ];

    /// <summary>Folder pairs that name each other both ways: it only comes down.</summary>
    private const int MostTwoWayPairs = 8;

    private static readonly string Checkout = Path.GetDirectoryName(Repository.Artifacts)!;

    private static readonly string AllowListFile = Path.Combine(Checkout, "tests", "Contracts", "UpwardReferences.txt");

    private static readonly Lazy<IReadOnlyList<SourceReference>> Game =
        new(() => SourceReferences.Read(typeof(Duvo.Game.App.Boot.DuvoApp).Assembly.Location, "src/Game", FolderOf));

    [Fact]
    public void Every_folder_of_the_game_stands_in_a_layer()
    {
        var folders = Game.Value.Select(reference => reference.FromFolder).Distinct();

        Assert.DoesNotContain(folders, folder => LayerOf(folder) < 0);
    }

    [Fact]
    public void No_folder_of_the_game_names_a_layer_above_its_own_but_those_still_listed()
    {
        var allowed = AllowList();
        var upward = Upward(Game.Value).ToList();

        var fresh = upward.Where(reference => !allowed.Contains(Entry(reference))).Select(reference =>
            $"{reference.File} ({Layers[LayerOf(reference.FromFolder)].Layer}) names {reference.To} ({Layers[LayerOf(reference.ToFolder)].Layer})");
        Assert.True(!fresh.Any(), "These references run up a layer. Declare what the lower folder needs as an interface below and let "
            + $"the higher one implement it:\n{string.Join('\n', fresh.Distinct().Order(StringComparer.Ordinal))}");

        var mended = allowed.Except(upward.Select(Entry));
        Assert.True(!mended.Any(), $"These references no longer run up. Strike them from {Path.GetRelativePath(Checkout, AllowListFile)}:\n"
            + string.Join('\n', mended.Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void Few_folder_pairs_of_the_game_name_each_other_both_ways()
    {
        var pairs = TwoWayPairs();

        Assert.True(pairs.Count <= MostTwoWayPairs, $"{pairs.Count} folder pairs name each other both ways, where {MostTwoWayPairs} did:\n"
            + string.Join('\n', pairs.Select(Describe).Order(StringComparer.Ordinal)));
    }

    /// <summary>A small tree of its own, in which a low folder names a high one in each way that code can.</summary>
    [Theory]
    [InlineData("Duvo.Tests.Layered.Low.InBody", "an object it makes")]
    [InlineData("Duvo.Tests.Layered.Low.InSignature", "a parameter")]
    [InlineData("Duvo.Tests.Layered.Low.InField", "a field")]
    [InlineData("Duvo.Tests.Layered.Low.InBase", "a base type")]
    [InlineData("Duvo.Tests.Layered.Low.InTypeArgument", "a type argument of a call")]
    [InlineData("Duvo.Tests.Layered.Low.InIterator", "an iterator's body")]
    [InlineData("Duvo.Tests.Layered.Low.InLambda", "a lambda's body")]
    [InlineData("Duvo.Tests.Layered.Low.InCalledSignature", "the parameter of a method it calls")]
    [InlineData("Duvo.Tests.Layered.Low.InAttribute", "an attribute")]
    [InlineData("Duvo.Tests.Layered.Low.IInInterface", "an interface without code")]
    public void The_reader_sees_a_type_named(string type, string way)
    {
        var references = SourceReferences.Read(typeof(LayerContractsTests).Assembly.Location, "tests/Contracts/Layered", file => file.Split('/')[0]);

        Assert.True(references.Any(reference => reference.From == type && reference.ToFolder == "High"), $"not seen through {way}");
        Assert.DoesNotContain(references, reference => reference.From == "Duvo.Tests.Layered.Low.Plain");
    }

    /// <summary>The folder pairs of the game that name each other both ways: the fewer, the easier the code is to change.</summary>
    public static IReadOnlyList<(string, string)> TwoWayPairs()
    {
        var pairs = Game.Value.Where(reference => reference.FromFolder != reference.ToFolder)
            .Select(reference => (reference.FromFolder, reference.ToFolder)).ToHashSet();
        return [.. pairs.Where(pair => string.CompareOrdinal(pair.FromFolder, pair.ToFolder) < 0 && pairs.Contains((pair.ToFolder, pair.FromFolder)))];
    }

    /// <summary>A pair, with the references of the way that fewer files go, which are the ones to turn around.</summary>
    private static string Describe((string, string) pair)
    {
        var ways = new[] { (From: pair.Item1, To: pair.Item2), (From: pair.Item2, To: pair.Item1) }
            .Select(way => Game.Value.Where(reference => reference.FromFolder == way.From && reference.ToFolder == way.To).ToList())
            .MinBy(references => references.Select(reference => reference.File).Distinct().Count())!;
        var lines = ways.Select(reference => $"    {reference.File}: {reference.From} -> {reference.To}").Distinct().Order(StringComparer.Ordinal);
        return $"{pair.Item1} <-> {pair.Item2}, where {ways[0].FromFolder} names {ways[0].ToFolder} in:\n{string.Join('\n', lines)}";
    }

    private static IEnumerable<SourceReference> Upward(IEnumerable<SourceReference> references) =>
        references.Where(reference => LayerOf(reference.FromFolder) < LayerOf(reference.ToFolder));

    private static string Entry(SourceReference reference) => $"{reference.From} -> {reference.To}";

    private static HashSet<string> AllowList() =>
        [.. File.ReadAllLines(AllowListFile).Where(line => line != "" && !line.StartsWith('#'))];

    private static string FolderOf(string file)
    {
        var named = Layers.SelectMany(layer => layer.Folders).Where(folder => file.StartsWith(folder + "/", StringComparison.Ordinal));
        return named.MaxBy(folder => folder.Length) ?? file.Split('/')[0];
    }

    private static int LayerOf(string folder) => Array.FindIndex(Layers, layer => layer.Folders.Contains(folder));
}
