using Duvo.Content.Deck;

namespace Duvo.Content.Hud;

/// <summary>The boxes that explain a card, a button or a hero while it is held.</summary>
internal static class HudTooltips
{
    private const float Width = 1064;

    public static RectNode Build(HudScreenView view) => Area(
        Hero().As(out view.player.details).Named("PlayerDetails"),
        Hero().As(out view.opponent.details).Named("OpponentDetails"),
        Spell().As(out view.hand.spellTooltip),
        Minion().As(out view.actions.minionTooltip),
        Ability().As(out view.actions.abilityTooltip),
        WorldEnchant().As(out view.worldEnchantTooltip)).PassThrough().Having(new HudScreenDeselectTooltip());

    private static RectNode Spell() =>
        Item<HudScreenSpellTooltip>(tip => Above(tip, HudScreen.HandTop + 22, [.. Enumerable.Range(0, 4).Select(HudCards.SlotX)],
            Row(Name().As(out tip.titleTxt), Text().FontSize(32).As(out tip.typeTxt)),
            Description().As(out tip.descriptionTxt),
            Cells(2, new(478, 62), Enumerable.Range(0, 8).Select(_ => Stat().Into(tip.stats))).Gap(8).On(Surfaces.Well).Pad(14)
                .As(out tip.statGrid)));

    private static RectNode Stat() => Item<HudScreenSpellTooltipStat>(stat => Row(
        LoadedArt().Size(50).As(out stat.statImage), Caption().Align(Anchor.Left).Grow().As(out stat.statNameTxt),
        Text().As(out stat.statValueTxt))
        .Gap(12).Pad(14, 0));

    private static RectNode Minion() => Item<HudScreenMinionTooltip>(tip => Above(tip, HudScreen.ButtonsTop + 40, HudBottomBar.MinionX,
        Row(Name().As(out tip.minionNameTxt)),
        Row(Icon(Icons.Sun, 56), Description().Wide().As(out tip.dayEffectTxt)),
        Row(Icon(Icons.Moon, 56), Description().Wide().As(out tip.nightEffectTxt)),
        StatPieces.StatsGrid().As(out tip.minionStats)));

    private static RectNode Ability() => Item<HudScreenAbilityTooltip>(tip => Above(tip, HudScreen.ButtonsTop + 40, [HudBottomBar.AbilityX],
        Row(CardPieces.AbilitySlot(96).As(out tip.slot), Name().As(out tip.nameTxt), Caption().As(out tip.typeTxt)),
        Description().As(out tip.descriptionTxt)));

    private static RectNode WorldEnchant() => Item<HudScreenWorldEnchantTooltip>(tip => Above(tip, HudScreen.ButtonsTop + 190, [-450],
        Row(Name().As(out tip.nameTxt)), Description().As(out tip.descriptionTxt)));

    private static RectNode Hero() => Item<HudScreenHeroTooltip>(tip => Box(
        Row(Name().As(out tip.heroTxt), Icon(Icons.Shield, 44), Caption().Literal().As(out tip.clanTxt)).Gap(10),
        Description().Tint(Theme.Muted).As(out tip.descriptionTxt),
        StatPieces.StatsGrid().As(out tip.heroStats),
        Row(CardPieces.AbilitySlot(96).As(out tip.passiveAbility), Name().FontSize(40).As(out tip.passiveAbilityTitleTxt),
            Caption("General/Ability/txtPassive")),
        Description().As(out tip.passiveAbilityDescTxt)).At(Anchor.Top, 0, -196));

    private static RectNode Name() => Heading().Tint(Theme.Highlight).Align(Anchor.Left).Wide();

    private static RectNode Description() => Paragraph().FontSize(36).Align(Anchor.Left).Wide();

    private static RectNode Box(params RectNode[] content) => Panel(content).Gap(14).Width(Width).Popping().Hidden();

    /// <summary>A box over the bottom of the screen, with an arrow for each of the places that it may speak of.</summary>
    private static RectNode Above(HudTooltip tip, float y, float[] places, params RectNode[] content) =>
        Box(content).At(Anchor.Bottom, 0, y)
            .With(places.Select(x => Art(HudArt.Arrow).Size(76, 48).Pin(Anchor.Bottom, x, -14).Into(tip.arrows)));
}
