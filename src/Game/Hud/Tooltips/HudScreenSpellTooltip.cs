/*
 * Fills a card's box with its texts and stat slots, and has HudTooltip place it around the local
 * player's aim.
 */
namespace Duvo.Game.Hud.Tooltips;

/// <summary>What a card does, above a grid of its numbers that is left out when it has none.</summary>
public sealed class HudScreenSpellTooltip : HudTooltip
{
    public Label typeTxt = null!, titleTxt = null!, descriptionTxt = null!;
    public Node statGrid = null!;
    public List<HudScreenSpellTooltipStat> stats = [];

    public void SetupSpellData(SpellId spellId)
    {
        var (card, spell) = (HudCardVisualData.CardOf(spellId), InMatch.Databases.Spells[spellId]);
        // A spell tied to neither day nor night gives an empty text, for which Write hides the
        // label.
        Write(typeTxt, spell.ClockCycle switch
        {
            EClockCycle.Day => Describe("Generic/DarAziz"),
            EClockCycle.Night => Describe("Generic/RovadUvurs"),
            _ => "",
        });
        Write(titleTxt, Localization.Get(card.CardName));
        Write(descriptionTxt, Describe(card.DescriptionAt(spell.Level)));

        // Traps, tricks and curses are left out, and only the first line of each type is kept.
        var lines = InMatch.Spells.SpellInfoSystem.GetSpellInfos(spellId)
            .Where(line => line.Type is not (ESpellInfoType.Trap or ESpellInfoType.Trick or ESpellInfoType.Curse))
            .DistinctBy(line => line.Type).ToList();
        statGrid.SetActive(lines.Count > 0);
        // Slots past the last line get null and hide themselves: with two lines, the third slot is
        // empty.
        foreach (var (index, slot) in stats.Index()) slot.SetupStatData(lines.ElementAtOrDefault(index));
    }

    protected override Rect? Subject() => Aim();

    protected override void PartsOf(Rect subject, List<Rect> into) => AimedTiles(subject, into);
}
