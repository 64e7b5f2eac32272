/*
 * Fills a hireling's box from the spell that summons it, and has HudTooltip place it around the
 * local player's aim.
 */
namespace Duvo.Game.Hud.Tooltips;

/// <summary>A hireling's stats, and what it does by day and by night.</summary>
public sealed class HudScreenMinionTooltip : HudTooltip
{
    public Label minionNameTxt = null!, dayEffectTxt = null!, nightEffectTxt = null!;
    public HeroStatsGrid minionStats = null!;

    public void SetupMinionData(SpellId summonSpell)
    {
        var (card, spell) = (HudCardVisualData.CardOf(summonSpell), InMatch.Databases.Spells[summonSpell]);
        minionNameTxt.Text = Localization.Get(card.CardName);
        dayEffectTxt.Text = Describe(card.DayEffect);
        nightEffectTxt.Text = Describe(card.NightEffect);
        // RowsOf is handed a lookup by clock cycle rather than finished stats, with the hireling's
        // info taken at the summoning spell's level.
        minionStats.SetStatsData(StatVisualData.RowsOf(cycle => LocalSide.Hirelings.GetHirelingInfo(spell, spell.Level, cycle)));
    }

    protected override Rect? Subject() => Aim();

    protected override void PartsOf(Rect subject, List<Rect> into) => AimedTiles(subject, into);
}
