namespace Duvo.Game.Data;

/// <summary>The icon and name of one kind of card stat.</summary>
[Content]
public sealed class CardStatEntry
{
    public ESpellInfoType SpellInfoType { get; init; }
    public TextureId StatTextureId { get; init; } = TextureId.Invalid;
    public string StatNameLocId { get; init; } = "";
}
