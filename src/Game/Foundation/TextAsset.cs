namespace Duvo.Game.Foundation;

/// <summary>A plain text in content.</summary>
public sealed class TextAsset : Asset
{
    public string Text { get; init; } = "";
}
