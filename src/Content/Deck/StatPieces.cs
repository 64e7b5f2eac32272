namespace Duvo.Content.Deck;

/// <summary>The table of a hero's or a hireling's stats, on any screen.</summary>
public sealed class StatPieces : IContentPack
{
    private const string Terms = "General/Stat/";

    /// <summary>
    /// The four stats side by side, by day above and by night below, and under them the line that tells what the shaded ones are.
    /// <c>As</c> gives its <see cref="HeroStatsGrid"/>.
    /// </summary>
    /// <param name="legend">Whether it has that line; a battle's tooltip, which must stay small beside the hero it speaks of, has not.</param>
    public static RectNode StatsGrid(bool legend = true) => Item<HeroStatsGrid>(grid => Column(
        Row(
            Column(Spacer(92), Icon(Icons.Sun, 52), Icon(Icons.Moon, 52)).Gap(4).Width(64),
            Slot(ECharacterInfoType.Health, Icons.Heart).Into(grid.statSlots),
            Slot(ECharacterInfoType.Damage, Icons.Sword).Into(grid.statSlots),
            Slot(ECharacterInfoType.Range, Icons.Target).Into(grid.statSlots),
            Slot(ECharacterInfoType.Movement, Icons.Boot).Into(grid.statSlots)).Gap(6),
        legend ? Caption(Terms + "txtMainStats").FontSize(26).Tint(Theme.Highlight).Hidden().As(out grid.mainStatsLegend) : Spacer(0))
        .On(Surfaces.Well).Gap(6).Pad(18, 14));

    public void Build(ContentBuilder content) => content.Texts(Terms)
        .Add(nameof(ECharacterInfoType.Health), "Health", "Santé", "Leben", "Salud")
        .Add(nameof(ECharacterInfoType.Damage), "Damage", "Dégâts", "Schaden", "Daño")
        .Add(nameof(ECharacterInfoType.Range), "Range", "Portée", "Reichweite", "Alcance")
        .Add(nameof(ECharacterInfoType.Movement), "Movement", "Déplacement", "Bewegung", "Movimiento")
        .Add("txtMainStats", "Highlighted: main stats", "En surbrillance, les atouts majeurs", "Hervorgehoben: Hauptwerte", "Resaltado: atributos principales");

    private static RectNode Slot(ECharacterInfoType stat, Picture icon) => Item<HeroStatSlot>(slot =>
    {
        slot.stat = stat;
        return Column(
            Art(Surfaces.Rounded).Tint(Theme.Highlight.WithAlpha(.13f)).Fill(new(0, -4)).Hidden().As(out slot.highlightedStat),
            Icon(icon, 54), Caption(Terms + stat).FontSize(26).Height(34),
            Value(Text().Tint(Theme.Highlight).As(out slot.dayNumberTxt), Text().As(out slot.dayUpgradeNumberTxt)),
            Value(Text().Tint(Color.Hex(0xD8B8FF)).As(out slot.nightNumberTxt), Text().As(out slot.nightUpgradeNumberTxt))).Gap(4).Wide();
    });

    private static RectNode Value(RectNode number, RectNode gain) =>
        Row(number, gain.FontSize(28).Tint(Theme.Good).Hidden()).Gap(6).Height(52);
}
