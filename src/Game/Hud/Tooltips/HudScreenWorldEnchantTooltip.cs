namespace Duvo.Game.Hud.Tooltips;

/// <summary>What the enchantment on the board does.</summary>
public sealed class HudScreenWorldEnchantTooltip : HudTooltip
{
    public Label nameTxt = null!, descriptionTxt = null!;

    public void SetupWorldEnchantData(string title, string description) => (nameTxt.Text, descriptionTxt.Text) = (title, description);
}
