using Duvo.Content.App;

namespace Duvo.Content.Roster;

/// <summary>Collects the pictures that the game asks for by id.</summary>
public sealed class TextureTable : IContentTable
{
    private const string BundleName = "textures";

    private readonly OrderedDictionary<TextureId, Picture> pictures = [];

    /// <summary>After the tables that add pictures, and before the one that lists the modules' configurations.</summary>
    public int Order => 10;

    public TextureId Add(TextureId id, Picture picture) =>
        pictures.TryAdd(id, picture) ? id : throw new ArgumentException($"There already is a picture with the id of '{id}'.");

    public TextureId Add(string name, Picture picture) => Add(new TextureId(name), picture);

    public bool Contains(TextureId id) => pictures.ContainsKey(id);

    public Picture? Find(TextureId id) => pictures.GetValueOrDefault(id);

    public void Write(ContentBuilder content)
    {
        // One picture may serve under several ids, and is stored under the first.
        List<TextureEntry> entries = [];
        foreach (var uses in pictures.GroupBy(row => row.Value, row => row.Key))
        {
            var path = new AssetPath($"{uses.First()}", BundleName);

            // A copy, or every template that shows the picture directly would come to need this bundle.
            content.Add(path.AssetBundle, path.AssetName, uses.Key.Copy());
            entries.AddRange(uses.Select(id => new TextureEntry(id, path)));
        }

        content.Add(BundleName, nameof(TextureDatabase), new TextureDatabase { Textures = [.. entries] });
        var config = new TextureModuleConfig { TextureDatabase = new(nameof(TextureDatabase), BundleName) };
        content.AddModuleConfig(BundleName, nameof(GameConfig.TextureModuleConfig), config);
    }
}
