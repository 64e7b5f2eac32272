/*
 * Shows a board-wide enchantment's picture with either the day or the night icon, and selects
 * itself when held.
 */
namespace Duvo.Game.Hud.Controls;

/// <summary>An enchantment that lies on the whole board.</summary>
public sealed class HudScreenWorldEnchantButton : HudToggle
{
    public TextureItem worldEnchantImage = null!;
    public Node dayIcon = null!, nightIcon = null!;

    public void SetupWorldEnchantData(TextureId worldEnchantTextureId, bool isDay)
    {
        worldEnchantImage.UpdateTexture(worldEnchantTextureId);
        dayIcon.SetActive(isDay);
        nightIcon.SetActive(!isDay);
    }

    protected override void OnLongPress()
    {
        // Comes before the base call, so the long-press callback runs with the selection already
        // made.
        SetSelected(true);
        base.OnLongPress();
    }
}
