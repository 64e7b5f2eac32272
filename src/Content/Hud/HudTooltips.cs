using Duvo.Content.Deck;

namespace Duvo.Content.Hud;

/// <summary>The boxes that explain a card, a button or a hero while it is held.</summary>
internal static class HudTooltips
{
    private const float Width = 1064;

    /// <summary>How far down from the top the boxes that stand under the players' corners begin: clear of the clock's dots.</summary>
    private const float UnderTopBar = HudTopBar.Bottom + 6;

    /// <summary>How far in from its side of the screen a player's portrait stands, to its middle.</summary>
    private const float PortraitInset = 92;

    /// <summary>
    /// The arrow under a player's corner reaches from under the box's edge, where it tucks in, onto the rim of the portrait: as long as
    /// the room between them.
    /// </summary>
    private const float Tuck = 10, ArrowUp = UnderTopBar - HudTopBar.PortraitBottom + Tuck + 8;

    public static RectNode Build(HudScreenView view) => Area(
        Hero(isLocal: true).As(out view.player.details).Named("PlayerDetails"),
        Hero(isLocal: false).As(out view.opponent.details).Named("OpponentDetails"),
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
        Row(Icon(Icons.Sun, 56), Description().As(out tip.dayEffectTxt), Icon(Icons.Moon, 56), Description().As(out tip.nightEffectTxt)),
        StatPieces.StatsGrid(legend: false).As(out tip.minionStats)));

    private static RectNode Ability() => Item<HudScreenAbilityTooltip>(tip => Above(tip, HudScreen.ButtonsTop + 40, [HudBottomBar.AbilityX],
        Row(CardPieces.AbilitySlot(96).As(out tip.slot), Name().As(out tip.nameTxt), Caption().As(out tip.typeTxt)),
        Description().As(out tip.descriptionTxt)));

    private static RectNode WorldEnchant() => Item<HudScreenWorldEnchantTooltip>(tip => Above(tip, HudScreen.ButtonsTop + 190, [-450],
        Row(Name().As(out tip.nameTxt)), Description().As(out tip.descriptionTxt)));

    /// <summary>
    /// Under the player's corner, pointing up at the portrait; when the hero stands under that place, at the foot of the screen,
    /// over the hand and the buttons that the held portrait leaves idle, pointing up at the hero's figure.
    /// </summary>
    private static RectNode Hero(bool isLocal) => Item<HudScreenHeroTooltip>(tip =>
    {
        var portraitX = (isLocal ? -1 : 1) * (Width / 2 - PortraitInset + (UiSpace.ReferenceSize.X - Width) / 2);
        tip.otherAnchor = Anchor.Bottom;
        tip.otherOffset = 16;
        return Box(
                Row(
                    Portrait(LoadedArt().As(out tip.heroImage), 104, isLocal ? Swatch.Blue : Swatch.Red),
                    Column(
                        Row(Name().As(out tip.heroTxt), Icon(Icons.Shield, 44), Caption().Literal().As(out tip.clanTxt)).Gap(10),
                        Row(Description().Tint(Theme.Muted).Hug().As(out tip.descriptionTxt),
                            Caption().Tint(Theme.Highlight).Align(Anchor.Left).Grow().As(out tip.formTxt)).Gap(16)).Gap(4).Grow()).Gap(18),
                StatPieces.StatsGrid(legend: false).As(out tip.heroStats),
                Row(CardPieces.AbilitySlot(96).As(out tip.passiveAbility), Name().FontSize(40).As(out tip.passiveAbilityTitleTxt),
                    Caption("General/Ability/txtPassive")),
                Description().As(out tip.passiveAbilityDescTxt))
            .At(Anchor.Top, 0, -UnderTopBar)
            .With(Art(HudArt.Arrow).Size(76, ArrowUp).Turned(180).Pin(Anchor.Top, portraitX, ArrowUp / 2 - Tuck).Into(tip.arrows))
            .With(Art(HudArt.Arrow).Size(76, 48).Turned(180).Pin(Anchor.Top, 0, 14).Hidden().As(out tip.pointerUp));
    });

    private static RectNode Name() => Heading().Tint(Theme.Highlight).Align(Anchor.Left).Wide();

    private static RectNode Description() => Paragraph().FontSize(36).Align(Anchor.Left).Wide();

    private static RectNode Box(params RectNode[] content) => Panel(content).Gap(14).Width(Width).Popping().Hidden();

    /// <summary>
    /// A box over the bottom of the screen, with an arrow for each of the places that it may speak of. When it would hide what is
    /// being aimed on the board, it stands under the players' corners instead and points down at it.
    /// </summary>
    private static RectNode Above(HudTooltip tip, float y, float[] places, params RectNode[] content)
    {
        (tip.otherAnchor, tip.otherOffset) = (Anchor.Top, -UnderTopBar);
        return Box(content).At(Anchor.Bottom, 0, y)
            .With(places.Select(x => Art(HudArt.Arrow).Size(76, 48).Pin(Anchor.Bottom, x, -14).Into(tip.arrows)))
            .With(Art(HudArt.Arrow).Size(76, 48).Pin(Anchor.Bottom, 0, -14).Hidden().As(out tip.pointerDown));
    }
}
