namespace Duvo.Game.Hud.Controls;

/// <summary>Summons one of the player's hirelings, or selects it once it is on the board.</summary>
public sealed class HudScreenMinionButton : HudToggle
{
    public TextureItem minionImage = null!;

    /// <summary>The ring, which takes the colour of the hireling's rarity.</summary>
    public Image frameImage = null!;

    public Node castSymbol = null!;

    /// <summary>A hireling without a picture leaves the button as it was.</summary>
    public void SetupMinionData(TextureId minionTextureId, Color frameColor)
    {
        if (!minionTextureId.IsValid) return;
        minionImage.UpdateTexture(minionTextureId);
        frameImage.Color = frameColor;
    }

    /// <param name="isActive">It can be summoned, or is on the board with an action left.</param>
    public void SetMinionActive(bool isActive, bool isOnBoard)
    {
        ShowUsable(isActive);
        castSymbol.SetActive(isActive && !isOnBoard);
    }
}
