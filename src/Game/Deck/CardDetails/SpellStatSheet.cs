namespace Duvo.Game.Deck.CardDetails;

/// <summary>Sorts a spell's figures into its area, its shield and its plain stat lines.</summary>
public sealed class SpellStatSheet
{
    private static readonly IReadOnlyList<ESpellInfoType> NoPlainLine =
    [
        ESpellInfoType.Curse, ESpellInfoType.Trap, ESpellInfoType.Trick, ESpellInfoType.AoeDamage, ESpellInfoType.AoeRange,
        ESpellInfoType.ShieldCharge, ESpellInfoType.ShieldPower,
    ];

    private readonly List<SpellEffectInfo> current, next;

    /// <param name="previewsUpgrade">Whether the lines say what the next level adds.</param>
    public SpellStatSheet(CardDefinition card, int level, bool previewsUpgrade)
    {
        var infos = GamePlayEngine.Module<ISpellModule>().SpellInfoSystem;
        var spell = IdMapping.GetSpellId(IdMapping.GetBackendFromSpellGroupId(card.CardId), level);
        current = [.. infos.GetSpellInfos(spell).DistinctBy(line => line.Type)];
        next = previewsUpgrade ? infos.GetSpellInfosNextLevel(spell) : [];

        var hasPlainArea = card.AoeGridTexture.IsValid && current.Exists(line => line.Type == ESpellInfoType.AoeRange);
        Area = LineOf(ESpellInfoType.AoeDamage) ?? (hasPlainArea ? ExtractStatData(new(ESpellInfoType.AoeRange), isBlank: true) : null);
        Lines = StatsOf(current.Where(line => !NoPlainLine.Contains(line.Type)));
        if (LineOf(ESpellInfoType.ShieldCharge) is { } charge && LineOf(ESpellInfoType.ShieldPower) is { } power)
        {
            Shield = new()
            {
                shieldChargeValue = charge.value,
                shieldChargeUpgradeValue = charge.upgradeValue,
                shieldResistanceValue = power.value,
                shieldResistanceUpgradeValue = power.upgradeValue,
                shieldChargeName = charge.name,
                shieldResistanceName = power.name,
            };
        }
    }

    /// <summary>Its value is 0 for an area that does no damage.</summary>
    public DeckBuildingSpellDetailsStatVisualData? Area { get; }
    public DeckBuildingSpellDetailsStatShieldVisualData? Shield { get; }
    public List<DeckBuildingSpellDetailsStatVisualData> Lines { get; }
    public IReadOnlyList<StatGain> Gains => [.. StatsOf(current).Select(line => new StatGain(line.name, line.value, line.upgradeValue))];

    private List<DeckBuildingSpellDetailsStatVisualData> StatsOf(IEnumerable<SpellEffectInfo> lines) =>
        [.. lines.Select(line => ExtractStatData(line)).OfType<DeckBuildingSpellDetailsStatVisualData>()];

    private DeckBuildingSpellDetailsStatVisualData? LineOf(ESpellInfoType type) =>
        current.Find(line => line.Type == type) is { } found ? ExtractStatData(found) : null;

    /// <summary>
    /// Null for a kind of figure that has no name to show. Its number is the one that the card's text and the battle's tooltip say.
    /// </summary>
    private DeckBuildingSpellDetailsStatVisualData? ExtractStatData(SpellEffectInfo line, bool isBlank = false) =>
        GameEngine.Module<ICardModule>().GetCardStatEntry(line.Type) is not { } entry ? null : new()
        {
            icon = entry.StatTextureId,
            name = Localization.Get(entry.StatNameLocId),
            value = line.ShownValue,
            isPercentage = line.IsPercentage,
            upgradeValue = isBlank ? 0 : next.Find(each => each.Type == line.Type)?.ShownValue - line.ShownValue ?? 0,
        };
}
