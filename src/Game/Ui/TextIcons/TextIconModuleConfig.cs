namespace Duvo.Game.Ui.TextIcons;

/// <summary>The tags that texts may hold. Each list is applied in order.</summary>
public sealed class TextIconModuleConfig : Asset
{
    public TextIcon[] TextIcons { get; init; } = [];
    public TextColor[] TextColors { get; init; } = [];
}

/// <summary>A tag that stands for an inline sprite.</summary>
[Content]
public sealed record TextIcon(string Tag, string SpriteName);

/// <summary>Two tags that colour what lies between them.</summary>
[Content]
public sealed record TextColor(string BeginTag, string EndTag, string Color);
