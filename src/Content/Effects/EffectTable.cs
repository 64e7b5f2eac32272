using Duvo.Content.App;

namespace Duvo.Content.Effects;

/// <summary>The effect catalogue. Any pack may add to it; an effect's id is the name of its root node.</summary>
public sealed class EffectTable : IContentTable
{
    private const string Bundle = "effects";

    private readonly SortedDictionary<string, Node> templates = new(StringComparer.Ordinal);

    public int Order => 50;

    public VfxId Add(Node template)
    {
        templates.Add(template.Name, template);
        return new VfxId(template.Name);
    }

    public Node? Find(string name) => templates.GetValueOrDefault(name);

    public void Write(ContentBuilder content)
    {
        var rows = templates.Select(pair =>
            new VfxData { VfxId = new VfxId(pair.Key), VfxAsset = content.AddAt(Bundle, pair.Key, pair.Value) });

        // The catalogue is held for good, and with it the bundle: an effect never waits for the disk.
        var database = content.AddAt(Bundle, nameof(VfxDatabase), new VfxDatabase { Vfxdatas = [.. rows] });
        content.AddModuleConfig(Bundle, nameof(GameConfig.VfxModuleConfig), new VfxModuleConfig { VfxDatabase = database });
    }
}
