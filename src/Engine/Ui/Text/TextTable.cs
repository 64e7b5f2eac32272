namespace Duvo.Engine.Ui;

/// <summary>Translations, and the pictures that texts may show inline.</summary>
public sealed class TextTable : Asset
{
    /// <summary>Each term's text in every language, in the order of <see cref="Localization.Languages"/>.</summary>
    public Dictionary<string, string[]> Terms { get; init; } = [];

    public Dictionary<string, Picture> Sprites { get; init; } = [];
}
