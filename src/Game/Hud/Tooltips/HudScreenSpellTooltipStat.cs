/*
 * Shows one stat line of a card, taking its name and icon from the card module's entry for the
 * line's type, which must exist, and its value from the line itself.
 */
namespace Duvo.Game.Hud.Tooltips;

/// <summary>One of a card's numbers.</summary>
public sealed class HudScreenSpellTooltipStat : Component
{
    public Label statNameTxt = null!, statValueTxt = null!;
    public TextureItem statImage = null!;

    /// <summary>Without a line the slot is hidden.</summary>
    public void SetupStatData(SpellEffectInfo? line)
    {
        Node.SetActive(line is not null);
        if (line is null) return;

        var legend = GameEngine.Module<ICardModule>().GetCardStatEntry(line.Type)!;
        statNameTxt.Text = Localization.Get(legend.StatNameLocId);
        statValueTxt.Text = line.IsPercentage ? Numbers.Percent(line.ShownValue) : Numbers.Whole(line.ShownValue);
        statImage.UpdateTexture(legend.StatTextureId);
    }
}
