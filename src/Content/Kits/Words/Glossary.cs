namespace Duvo.Content.Kits.Words;

/// <summary>Every text of the game. Those needed before any bundle is loaded ship inside the app; the rest go in a bundle.</summary>
public sealed class Glossary : IContentTable
{
    private readonly SortedDictionary<string, (string[] Texts, bool IsForBoot)> terms = new(StringComparer.Ordinal);

    // Price texts name the Vudizura gem by this number.
    public Glossary() => AddSprite("42", Icons.Vudizura);

    /// <summary>What the screen manager loads. It has no terms until this table is written.</summary>
    public TextTable Full { get; } = new() { Sprites = Icons.All.OrderBy(icon => icon.Name).ToDictionary(icon => icon.Name) };

    /// <summary>Last, so that other tables can still add texts.</summary>
    public int Order => 1000;

    public IEnumerable<(string Term, string[] Texts)> All => terms.Select(entry => (entry.Key, entry.Value.Texts));

    public bool Has(string term) => terms.ContainsKey(term);

    public bool IsForBoot(string term) => terms[term].IsForBoot;

    public bool HasSprite(string name) => Full.Sprites.ContainsKey(name);

    public void AddSprite(string name, Picture picture) => Full.Sprites.Add(name, picture);

    public void Add(string term, string[] texts, bool isForBoot)
    {
        if (!terms.TryAdd(term, (texts, isForBoot))) throw new ArgumentException($"The term \"{term}\" is written twice.");
    }

    public void Write(ContentBuilder content)
    {
        var boot = content.Add(Bundle.BuiltInName, TextTable.AssetName, new TextTable());
        content.Add(TextTable.BundleName, TextTable.AssetName, Full);
        foreach (var (term, (texts, isForBoot)) in terms) (isForBoot ? boot : Full).Terms.Add(term, texts);
    }
}
