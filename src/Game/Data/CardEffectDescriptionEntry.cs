namespace Duvo.Game.Data;

/// <summary>The icon, name and explanation of one power category.</summary>
[Content]
public sealed class CardEffectDescriptionEntry
{
    public EPowerCategory EffectType { get; init; }
    public TextureId EffectTextureId { get; init; } = TextureId.Invalid;
    public string EffectNameLocId { get; init; } = "";
    public string EffectDescriptionLocId { get; init; } = "";
}
