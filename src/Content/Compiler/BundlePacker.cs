/*
 * Spreads the assets over bundles, encodes each bundle and works out which others it needs. The
 * constructor does the placing in a fixed order: it registers the named assets, claims what they
 * import for each using bundle, marks what must be copied, then adds the unnamed assets to Assets.
 * Encode and DependenciesOf read that result, and both resolve references through AddressOf, so
 * the bytes and the dependency lists agree.
 */
namespace Duvo.Content.Compiler;

/// <summary>An asset or template in its bundle.</summary>
/// <param name="Label">What a problem report calls it.</param>
internal sealed record PackedAsset(string Bundle, string Name, string Label, AssetWriter Writer);

/// <summary>
/// Decides which bundle holds each unnamed asset. One that several bundles use goes to the common bundle, unless it refers to
/// a named asset: the common bundle depends on nothing, so each user then gets its own copy.
/// </summary>
internal sealed class BundlePacker
{
    private const string CommonBundle = "common-parts";

    /// <summary>
    /// The three maps compare roots by reference, so two assets with equal content stay two assets.
    /// </summary>
    private readonly Dictionary<object, AssetWriter> writers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, PackedAsset> named = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, UnnamedAsset> unnamed = new(ReferenceEqualityComparer.Instance);

    public BundlePacker(ContentBuilder content)
    {
        // Ordinal order makes the numbering of unnamed assets and the choice among several names
        // independent of the order in which packs added them.
        var ordered = content.Assets.OrderBy(asset => $"{asset.Key.Bundle} {asset.Key.Name}", StringComparer.Ordinal).ToList();
        foreach (var ((bundle, name), root) in ordered)
        {
            var asset = new PackedAsset(bundle, name, $"{bundle}/{name}", WriterOf(root, $"{bundle}/{name}"));
            Assets.Add(asset);
            // A root added under several names is packed under each, but references lead to the
            // first in the sorted order.
            named.TryAdd(root, asset);
        }

        // Claiming waits until all named assets are registered, or a reference to a later one
        // would be taken for an unnamed asset.
        Assets.ForEach(asset => ClaimImports(asset.Writer, asset));
        MarkThoseNeedingNamed();
        foreach (var (root, part) in unnamed)
        {
            // Users that share the common copy collapse to one entry, and the others get one each.
            // Copies share a writer; their bytes can differ because Encode resolves addresses for
            // each bundle.
            Assets.AddRange(part.Users.Select(part.BundleFor).Distinct().Select(bundle => new PackedAsset(bundle, part.Name, part.Label, writers[root])));
        }
    }

    public List<PackedAsset> Assets { get; } = [];

    public byte[] Encode(string bundle) => BundleFormat.Write(
        [.. Assets.Where(asset => asset.Bundle == bundle).Select(asset => (asset.Name, asset.Writer.ToBytes(item => AddressOf(item, bundle))))]);

    /// <summary>Everything that the bundle needs, directly or not.</summary>
    /// <exception cref="ContentException">Bundles need each other, which the loader would wait on for ever.</exception>
    public SortedSet<string> DependenciesOf(string bundle) => Dependencies(bundle, []);

    /// <summary>
    /// The trail carries the references followed so far, so that the error can show the whole
    /// chain. The built-in bundle may need no other, so any need found there throws.
    /// </summary>
    private SortedSet<string> Dependencies(string bundle, string[] trail)
    {
        var all = new SortedSet<string>(StringComparer.Ordinal);
        var needs = Assets.Where(asset => asset.Bundle == bundle)
            .SelectMany(asset => asset.Writer.Imports.Select(item => (asset.Label, Address: AddressOf(item, bundle))))
            .Where(need => need.Address.Bundle != bundle && need.Address.Bundle != Bundle.BuiltInName)
            .DistinctBy(need => need.Address.Bundle);
        foreach (var (label, address) in needs)
        {
            string[] steps = [.. trail, $"{label} refers to {address.Bundle}/{address.Asset}"];
            if (bundle == Bundle.BuiltInName || steps.Any(step => step.StartsWith(address.Bundle + "/", StringComparison.Ordinal)))
            {
                throw new ContentException([$"Bundles need each other, or the built-in one needs another: {string.Join("; ", steps)}"]);
            }

            all.Add(address.Bundle);
            all.UnionWith(Dependencies(address.Bundle, steps));
        }

        return all;
    }

    /// <summary>
    /// A named asset has one address for all users, but an unnamed one depends on the bundle that
    /// asks, since that bundle may hold its own copy.
    /// </summary>
    private AssetAddress AddressOf(object item, string user)
    {
        var root = AssetWriter.OwnerOf(item)!;
        var index = writers[root].IndexOf(item);
        return named.TryGetValue(root, out var asset)
            ? new AssetAddress(asset.Bundle, asset.Name, index)
            : new AssetAddress(unnamed[root].BundleFor(user), unnamed[root].Name, index);
    }

    private AssetWriter WriterOf(object root, string label)
    {
        try
        {
            return writers.TryGetValue(root, out var known) ? known : writers[root] = new AssetWriter(root);
        }
        catch (InvalidDataException error)
        {
            throw new ContentException([$"{label}: {error.Message}"]);
        }
    }

    /// <summary>
    /// Claims for the user's bundle whatever the writer reaches through unnamed assets, and stops
    /// at named ones. Users.Add returns false on a second visit by the same bundle, which also ends
    /// the recursion when assets refer to each other.
    /// </summary>
    private void ClaimImports(AssetWriter writer, PackedAsset user)
    {
        foreach (var root in writer.Imports.Select(item => AssetWriter.OwnerOf(item)!).Where(root => !named.ContainsKey(root)))
        {
            if (!unnamed.TryGetValue(root, out var part))
            {
                unnamed[root] = part = new UnnamedAsset($"#{unnamed.Count}", $"{user.Label} > {root}");
            }

            if (part.Users.Add(user.Bundle))
            {
                ClaimImports(WriterOf(root, part.Label), user);
            }
        }
    }

    /// <summary>
    /// Repeats until a pass changes nothing, because the need travels up chains of references. If
    /// #0 refers to #1 and #1 to a named asset, the first pass marks only #1 and the second marks
    /// #0.
    /// </summary>
    private void MarkThoseNeedingNamed()
    {
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (root, part) in unnamed.Where(pair => !pair.Value.NeedsNamed))
            {
                // An owner missing from the unnamed map is a named asset, hence the fallback to
                // true.
                part.NeedsNamed = writers[root].Imports.Any(item => unnamed.GetValueOrDefault(AssetWriter.OwnerOf(item)!)?.NeedsNamed ?? true);
                changed |= part.NeedsNamed;
            }
        }
    }

    private sealed record UnnamedAsset(string Name, string Label)
    {
        public SortedSet<string> Users { get; } = new(StringComparer.Ordinal);

        public bool NeedsNamed { get; set; }

        /// <summary>
        /// Users a and b share the common copy, but a and the built-in bundle get one each, since
        /// the built-in one is not counted. Whatever a common asset refers to has at least the same
        /// users and no need of a named asset, so it lands in the common bundle too.
        /// </summary>
        public string BundleFor(string user) =>
            user == Bundle.BuiltInName || NeedsNamed || Users.Count(each => each != Bundle.BuiltInName) == 1 ? user : CommonBundle;
    }
}
