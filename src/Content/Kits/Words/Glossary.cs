namespace Duvo.Content.Kits.Words;

/// <summary>Every text of the game. Those needed before any bundle is loaded ship inside the app; the rest go in a bundle.</summary>
public sealed class Glossary : IContentTable
{
    private readonly SortedDictionary<string, (string[] Texts, bool IsForBoot)> terms = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Picture> sprites = Icons.All.OrderBy(icon => icon.Name).ToDictionary(icon => icon.Name);

    // Price texts name the Vudizura gem by this number.
    public Glossary() => AddSprite("42", Icons.Vudizura);

    /// <summary>Last, so that other tables can still add texts.</summary>
    public int Order => 1000;

    public IEnumerable<(string Term, string[] Texts)> All => terms.Select(entry => (entry.Key, entry.Value.Texts));

    public bool Has(string term) => terms.ContainsKey(term);

    public bool IsForBoot(string term) => terms[term].IsForBoot;

    public bool HasSprite(string name) => sprites.ContainsKey(name);

    public void AddSprite(string name, Picture picture) => sprites.Add(name, picture);

    public void Add(string term, string[] texts, bool isForBoot)
    {
        if (!terms.TryAdd(term, (texts, isForBoot))) throw new ArgumentException($"The term \"{term}\" is written twice.");
    }

    public void Write(ContentBuilder content)
    {
        content.Add(Bundle.BuiltInName, TextTable.AssetName, new TextTable { Terms = Terms(forBoot: true) });
        content.Add(TextTable.BundleName, TextTable.AssetName, new TextTable { Terms = Terms(forBoot: false), Sprites = sprites });
    }

    private Dictionary<string, string[]> Terms(bool forBoot) =>
        terms.Where(entry => entry.Value.IsForBoot == forBoot).ToDictionary(entry => entry.Key, entry => entry.Value.Texts);
}
