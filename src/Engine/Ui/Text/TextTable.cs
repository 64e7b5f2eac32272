namespace Duvo.Engine.Ui;

/// <summary>Translations, and the pictures that texts may show inline.</summary>
public sealed class TextTable : Asset, IUnchanging
{
    /// <summary>Where the full table lies. The built-in bundle holds the start-up texts under the same asset name.</summary>
    public const string BundleName = "texts", AssetName = "Texts";

    /// <summary>Each term's text in every language, in the order of <see cref="Localization.Languages"/>.</summary>
    public Dictionary<string, string[]> Terms { get; init; } = [];

    public Dictionary<string, Picture> Sprites { get; init; } = [];
}
