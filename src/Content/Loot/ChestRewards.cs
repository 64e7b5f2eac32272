/*
 * Builds the templates for what flies out of a chest, and the summary page. AddTemplates fills the
 * view's currency and card templates through Currency and Card, which pass their pieces and a Mood
 * to Rising. Rising stacks light, sparks, picture and words under fixed names, and Flight returns
 * the state machine whose clips move those layers by the same names. Face draws a card for both
 * Card and the summary. Light, sky, sound and number of spins all come from the Mood.
 */
using static Duvo.Content.Kits.Audio.Synth;
using static Duvo.Content.Loot.LootPieces;
using Counter = Duvo.Game.Loot.ChestOpeningPromptCurrencySlot;
using Reward = Duvo.Game.Loot.ChestOpeningPromptRewardAnimateItem;

namespace Duvo.Content.Loot;

/// <summary>What comes out of a chest, and its summary. The rarer a card, the longer it spins and the more it sheds.</summary>
internal static class ChestRewards
{
    /// <summary>
    /// Sets both the length of the Out clip and the outroAnimationDuration told to the reward,
    /// which keeps the two equal.
    /// </summary>
    private const float OutSeconds = .3f;
    /// <summary>
    /// How far above the centre a reward rests. Flight subtracts it from ChestOpening.Low, because
    /// the picture slides relative to the reward and not to the screen.
    /// </summary>
    private const float Height = 330;

    private static readonly Sound RareCard = new("SFX_Chest_Rare", [.. Sfx.CardFlip.Tones, .. Run(Bell, "G5 C6 E6", .07f).After(.35f)], .6f, .3f);

    private static readonly Sound EpicCard = new("SFX_Chest_Epic", [.. Whoosh(600, 5, .6f).Level(.5f), .. Sfx.Reward.Tones.After(.55f)], Echo: .4f);

    /// <summary>
    /// The thump and the fanfare begin at .9 s, just when Flight lets a picture with four spins
    /// arrive (.28 + .155 × 4). Changing the spins of a legendary card means moving these too.
    /// </summary>
    private static readonly Sound LegendaryCard = new("SFX_Chest_Legendary",
        [.. Whoosh(300, 12, .95f).Level(.5f), .. Thump(60, .5f).After(.9f), .. Sfx.LevelUp.Tones.After(.9f)], Echo: .45f);

    /// <summary>
    /// The loop starts and ends at 1.06, so it repeats without a jump. The empty path scales the
    /// animated node itself.
    /// </summary>
    private static readonly StateMachine Counting = Machines.New("Counter")
        .State("Still").State("Counting", Clips.Loop("Counting", .14f).Scale("", (0, 1.06f), (.07f, 1.14f), (.14f, 1.06f)))
        .On(Counter.TriggerStartIncrease, from: "Still", to: "Counting").On(Counter.TriggerStopIncrease, from: "Counting", to: "Still");

    /// <summary>
    /// Fills the four template fields of the view. The rare, epic and legendary sounds belong to
    /// this class, so they are added to the sound table on the way; the other moods use shared
    /// sounds.
    /// </summary>
    public static void AddTemplates(ChestOpeningPromptView view, SoundTable sounds)
    {
        view.coinsItemTemplate = Currency(Icons.Coin, "txtCoins", new(0xFFD84A, Hue: 0, Sfx.Coins));
        view.shardsItemTemplate = Currency(Icons.Vudizura, "txtVudizura", new(0xFF8AD8, Hue: 40, Sfx.Gems));
        view.orbsItemTemplate = Currency(Icons.Orb, "txtOrbs", new(0x6FF0E0, Hue: -60, Sfx.Fragment), showsBalance: false);
        view.cardItemTemplates = new()
        {
            [ERarity.Common] = Card(new(0xD8E4FF, Hue: -20, Sfx.CardFlip, Saturation: .6f)),
            [ERarity.Rare] = Card(new(0x5CC8FF, Hue: -40, sounds.Add(RareCard), Spins: 1)),
            [ERarity.Epic] = Card(new(0xE08CFF, Hue: 22, sounds.Add(EpicCard), Spins: 2)),
            [ERarity.Legendary] = Card(new(0xFFE060, Hue: 125, sounds.Add(LegendaryCard), Spins: 4)),
        };
    }

    public static RectNode Summary() => Item<ChestOpeningPromptResultSection>(summary =>
    {
        (summary.backgroundHSBColor, summary.alchemyCircleColor) = (new(0, 1, 1), Color.White.WithAlpha(.08f));
        // A face 246 wide is 328 high, which leaves 72 of a cell's 400 for the gap and the upgrade
        // bar.
        summary.cardTemplate = Template<ChestOpeningPromptCardSlot>(slot => Column(
            Face(slot, 246).With(
                CardPieces.Name(246).As(out slot.cardTitleTxt),
                Pill(Text().FontSize(36).As(out slot.cardCountTxt)).Height(54).Pad(16, 0).Pin(Anchor.TopRight, -30, 4)),
            CardPieces.UpgradeBar().Width(230).As(out slot.progressBar)).Gap(6).Popping());
        return Page(
            Ribbon(Title(ChestOpening.Terms + "txtSummary"), Swatch.Gold).Height(130),
            Row(
                Total(Icons.Coin, Title().As(out summary.coinsCountTxt)).As(out summary.coinsCurency),
                Total(Icons.Vudizura, Title().As(out summary.shardsCountTxt)).As(out summary.shardsCurency),
                Total(Icons.Orb, Title().As(out summary.orbsCountTxt)).As(out summary.orbsCurency)),
            Cells(3, new(270, 400)).As(out summary.cardsContainer),
            Text("Common/TapToContinue").Tint(Theme.Muted).Pulsing()).Align(Anchor.Center).Gap(44).Sounding(Sfx.Reward);

        static RectNode Total(Picture icon, RectNode label) => Pill(Amount(icon, label)).Height(112).Popping();
    });

    /// <summary>
    /// With showsBalance off, as for orbs, the balance pill is still built, because upperCountTxt
    /// and counterAnimator are assigned from it; it is merely hidden, and animateCounter is false.
    /// The term is a key from ChestPreview's texts.
    /// </summary>
    private static Counter Currency(Picture icon, string term, Mood mood, bool showsBalance = true) => Template<Counter>(slot =>
    {
        (slot.animateCounter, slot.delayBeforeCounterAnim) = (showsBalance, .45f);
        (slot.loopingSfx, slot.loopEndSfx) = (Sfx.Counter, Sfx.Toggle);
        var balance = Pill(Amount(icon, Heading().As(out slot.upperCountTxt))).Height(88).Animated(Counting).As(out slot.counterAnimator);
        return Rising(mood,
            Title($"Screens/ChestPreview/{term}").FontSize(84).Tint(Color.Hex(mood.Light)),
            Area(
                Icon(icon, 240).At(Anchor.Center, -150, -60).Turned(16),
                Icon(icon, 240).At(Anchor.Center, 150, -60).Turned(-16),
                Icon(icon, 380).At(Anchor.Center)).Size(540, 420),
            Column(Title().FontSize(130).As(out slot.countTxt), showsBalance ? balance : balance.Hidden()));
    });

    /// <summary>
    /// Uses the same slot type as the summary's cards, but also assigns rarityTxt and
    /// cardStackImage, which the summary's template leaves out.
    /// </summary>
    private static ChestOpeningPromptCardSlot Card(Mood mood) => Template<ChestOpeningPromptCardSlot>(slot => Rising(mood,
        Column(Title().FontSize(80).As(out slot.cardTitleTxt), Heading().Tint(Color.Hex(mood.Light)).As(out slot.rarityTxt)).Gap(0),
        Face(slot, 420),
        Column(
            Row(LoadedArt().Size(104).As(out slot.cardStackImage), Title().FontSize(96).As(out slot.cardCountTxt)).Hug(),
            CardPieces.UpgradeBar().Width(300).Scaled(1.4f).As(out slot.progressBar))));

    /// <summary>
    /// Everything is measured from the width, so that one drawing serves both sizes: at 420 the
    /// "new" badge is scaled by 1.4, at 246 by .82.
    /// </summary>
    private static RectNode Face(ChestOpeningPromptCardSlot slot, float width) => CardPieces
        .Face(out slot.cardImage, out slot.cardFrameImage, out slot.gradientImage, Text().FontSize(width * .14f).As(out slot.levelTxt))
        .Size(width, width * 4 / 3).With(
            CardPieces.ClockMark(width * .28f).As(out slot.clockCycleImage),
            Area().Sparkling(width * .5f).Between(new(.1f, .5f), new(.9f, .94f)).As(out slot.legendaryObject),
            Row(Text(ChestOpening.Terms + "txtNew")).On(Surfaces.Plate(Swatch.Red)).Pad(20, 2, 20, 14).Height(76).Hug()
                .Pin(Anchor.TopLeft, width * .2f, -width * .08f).Turned(12).Scaled(width / 300).As(out slot.newCardLayout));

    /// <summary>A picture that flies out of the chest; then its light breaks out, and the words above and below it appear.</summary>
    private static RectNode Rising(Mood mood, RectNode above, RectNode picture, RectNode below)
    {
        var light = Color.Hex(mood.Light);
        // Flight finds these layers by name, so a renamed layer would no longer move. The sparks
        // start hidden because their effect plays on being switched on, which the intro does at
        // arrival. The burst grows with the spins: 10 sparkles for none, 50 for four.
        var item = Area(
            Area(Icon(Surfaces.Halo, 1100).Tint(light.WithAlpha(.7f)), Radiance(1300, light)).Size(0).Named("Light"),
            Particles(3.6f, Fx.Stamp(FxArt.Ring, mood.Light, 2.4f, .45f), Fx.Burst(FxArt.Sparkle, mood.Light, 10 + 10 * mood.Spins, 1.2f, .12f))
                .Named("Sparks").Hidden(),
            Area(picture.At(Anchor.Center)).Size(0).Named("Picture"),
            Area(above.Size(1000, 170).At(Anchor.Center, 0, 400), below.Size(1000, 240).At(Anchor.Center, 0, -400)).Faded(0).Named("Words"));
        item.Size(0).At(Anchor.Center, 0, Height).Faded(1).Animated(Flight(mood.Spins)).Hidden();
        // The animator is fetched from the item, so this has to come after Animated.
        return item.Having(new Reward
        {
            animator = item.Require<Animator>(),
            outroAnimationDuration = OutSeconds,
            alchemyCircleColor = light.WithAlpha(.3f),
            backgroundHSBColor = new(mood.Hue, mood.Saturation, 1),
            soundId = mood.Sound,
        });
    }

    /// <summary>
    /// Intro runs on into Idle by itself or is cut short by the skip trigger; Out is reached from
    /// Idle alone.
    /// </summary>
    private static StateMachine Flight(int spins)
    {
        // Each spin lengthens the flight: .28 s with none, .435 s with one, .9 s with four.
        var arrival = .28f + .155f * spins;
        // Turning is faked by squeezing the width: even steps are edge-on at .04, odd steps
        // face-on. One spin gives four keys at 0, .145, .29 and .435 s, with heights .25, .55, .85
        // and 1.15. The last step is odd for any number of spins, so the picture arrives facing
        // the player.
        var turning = Enumerable.Range(0, 2 * spins + 2).Select(step =>
        {
            var share = step / (2f * spins + 1);
            var size = float.Lerp(.25f, 1.15f, share);
            return new Keyframe<Vector3>(arrival * share, new(step % 2 == 0 ? .04f : size, size, 1), Ease.Linear);
        });
        // The .22 s after arrival let the picture settle from 1.15 to 1. Light and words start
        // slightly before arrival, so that they seem to burst from it.
        var intro = Clips.Once("Intro", arrival + .22f)
            .Slide("Picture", (0, new Vector2(0, ChestOpening.Low - Height)), (arrival, Vector2.Zero, Ease.Out))
            .Stretch("Picture", [.. turning, (arrival + .22f, Vector3.One, Ease.OutBack)])
            .Scale("Light", (arrival - .08f, 0), (arrival + .22f, 1, Ease.OutBack))
            .Show("Sparks", (0, false), (arrival, true))
            .Fade("Words", (arrival - .05f, 0), (arrival + .15f, 1));
        // Repeats the end of the intro for sparks, words and position, so that a skipped intro
        // also ends up with them in place.
        var idle = Clips.Loop("Idle", 2.4f).Show("Sparks", (0, true)).Fade("Words", (0, 1))
            .Slide("Picture", (0, Vector2.Zero), (1.2f, new Vector2(0, 14)), (2.4f, Vector2.Zero));
        // The fade is over at .21 s while the picture still rises, so it is gone before it stops.
        var outro = Clips.Once("Out", OutSeconds)
            .Fade("", (0, 1), (OutSeconds * .7f, 0)).Slide("Picture", (0, Vector2.Zero), (OutSeconds, new Vector2(0, 420), Ease.In));
        return Machines.New("Reward").State("Intro", intro).State("Idle", idle, Reward.IdleTag).State("Out", outro)
            .Then("Intro", "Idle").On(Reward.TriggerSkipIntro, from: "Intro", to: "Idle").On(Reward.TriggerOut, from: "Idle", to: "Out");
    }

    /// <summary>The light, the shift of the sky and the sound that go with a reward.</summary>
    private sealed record Mood(uint Light, float Hue, SoundId Sound, float Saturation = 1, int Spins = 0);
}
