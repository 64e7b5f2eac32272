namespace Duvo.Content.App;

/// <summary>The built-in asset that tells each module where its configuration lies.</summary>
public sealed class GameConfigTable : IContentTable
{
    public const int Last = 1000;

    private readonly GameConfig config = new();

    // Other tables hand their assets to this one as they are written.
    public int Order => Last;

    public void Set(string property, AssetPath path)
    {
        var entry = typeof(GameConfig).GetProperty(property) ?? throw new ArgumentException($"{nameof(GameConfig)} has no {property}.");
        entry.SetValue(config, path);
    }

    public void Write(ContentBuilder content) => content.Add(Bundle.BuiltInName, GameConfig.ResourceName, config);
}
