namespace Duvo.Game.Data;

/// <summary>A hero as the menus know it: texts, pictures, default loadout and the skins now worn.</summary>
[Content]
public sealed class HeroDefinition
{
    public string HeroName { get; init; } = "";
    public string HeroDesc { get; init; } = "";
    public string HeroArchetype { get; init; } = "";
    public HeroId HeroId { get; init; } = HeroId.Invalid;
    public SkinId DefaultDaySkin { get; init; } = SkinId.Invalid;
    public SkinId DefaultNightSkin { get; init; } = SkinId.Invalid;
    public EntityDefinitionId EntityDefinitionId { get; init; } = EntityDefinitionId.Invalid;
    public int DefaultActiveAbility { get; init; }
    public int DefaultPassiveAbility { get; init; }
    public AssetPath? NameTemplateAssetPath { get; init; }
    public TextureId PortraitHighRes { get; init; } = TextureId.Invalid;
    public TextureId PortraitLowRes { get; init; } = TextureId.Invalid;
    public TextureId IconDeckBuilding { get; init; } = TextureId.Invalid;
    public TextureId IconShop { get; init; } = TextureId.Invalid;

    /// <summary>The equipped day skin, or the default one while none is equipped.</summary>
    public SkinId CurrentEquippedDaySkin { get => field.IsValid ? field : DefaultDaySkin; set; } = SkinId.Invalid;

    /// <summary>The equipped night skin, or the default one while none is equipped.</summary>
    public SkinId CurrentEquippedNightSkin { get => field.IsValid ? field : DefaultNightSkin; set; } = SkinId.Invalid;
}
