namespace Duvo.Game.Ui;

/// <summary>How the cards of one rarity look. The entry of no rarity is the grey look.</summary>
[Content]
public sealed class RarityVisualEntry
{
    public ERarity rarity;
    public TextureId gradientTextureId = TextureId.Invalid;
    public TextureId cardFrameTextureId = TextureId.Invalid;
    public TextureId hudCardFrameTextureId = TextureId.Invalid;
    public TextureId popupSupportTextureId = TextureId.Invalid;
    public TextureId shopSupportTextureId = TextureId.Invalid;
    public TextureId cardStackTextureId = TextureId.Invalid;
    public Color textColor = Color.White;
    public Color rayOfGodColor = Color.White;
    [LocId] public string rarityLocId = "";
}
