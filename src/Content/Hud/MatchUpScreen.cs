/*
 * Builds the screen shown before a match, along with its entrance, its exit and its words. The
 * intro clip slides both sides to the middle, where they meet, shakes the camera and lets the "VS"
 * burst out. The coin is a small state machine with one clip for each outcome, and the view picks
 * the outcome by trigger. Particulars is shared with the screen after the match, where the
 * abilities can be clicked.
 */
using Duvo.Game.Hud.MatchUp;

namespace Duvo.Content.Hud;

/// <summary>The two players rush in from the sides, and a coin between them decides who begins.</summary>
public sealed class MatchUpScreen : IContentPack
{
    private const string Terms = "Screens/MatchUp/";
    /// <summary>
    /// Both are in seconds. At Clash the sides stop, the "VS" appears and the camera shakes. Spin
    /// is the coin's flight; the view's coinFlipDuration is set to Spin + 1.1 = 2.2, which leaves
    /// 1.1 after the verdict appears.
    /// </summary>
    private const float Clash = .35f, Spin = 1.1f;

    public void Build(ContentBuilder content)
    {
        // The "VS" is held at nothing until .34 and stands at three times its size at .35. Without
        // that extra key it would grow slowly during the whole slide instead of bursting out at
        // the clash.
        var intro = Clips.Once("Intro", .65f).Fade("", (0, 0), (.15f, 1))
            .Slide("player", (0, new Vector2(-1300, 0)), (Clash, Vector2.Zero, Ease.Out))
            .Slide("opponent", (0, new Vector2(1300, 0)), (Clash, Vector2.Zero, Ease.Out))
            .Scale("Versus", (0, 0), (Clash - .01f, 0), (Clash, 3), (.65f, 1, Ease.OutBack))
            .Event(Clash, nameof(MatchUpScreenView.ShakeCamera));
        var outro = Clips.Once("Outro", .25f).Fade("", (0, 1), (.25f, 0));

        content.AddScreen<MatchUpScreenController>(EScreen.MatchUpScreen, Sheer<MatchUpScreenView>(view =>
        {
            (view.introDuration, view.coinFlipDuration, view.clashSound, view.coinSound) = (1.5f, Spin + 1.1f, Sfx.Landing, Sfx.CoinFlip);
            return Area(
                Solid(Theme.Dimmer).Blocking().Fill(-400),
                Side(Color.Hex(0xF0405A), isLeft: false).Pin(Anchor.Center, 0, 450).As(out view.opponent),
                Side(Color.Hex(0x2F8CFF), isLeft: true).Pin(Anchor.Center, 0, -580).As(out view.player),
                Area(Radiance(760, Theme.Highlight), Title().Showing("VS").FontSize(190).Tint(Theme.Highlight).Turned(6)).Size(300)
                    .Named("Versus"),
                Coin().Hidden().As(out view.coinFlipAnimator));
        }, Machines.View(intro, outro)));

        content.Texts(Terms)
            .Add("txtYouBegin", "You go first!", "Tu commences !", "Du beginnst!", "¡Empiezas tú!")
            .Add("txtOpponentBegins", "Opponent goes first", "L’adversaire commence", "Der Gegner beginnt", "Empieza el rival");
    }

    /// <summary>
    /// A player's name, clan and abilities. Where the player has time to read them, after the match, each ability is a button that
    /// shows what it does; before the match the panel only passes by.
    /// </summary>
    internal static RectNode Particulars(MatchUpScreenPlayer player, float nameSize, float abilitySize, bool asButtons = false)
    {
        // Without asButtons the click handler is dropped and the bare slot is returned; either way
        // the result fits the same out field.
        RectNode Slot(Action onClick) =>
            asButtons ? Buttons.Around(CardPieces.AbilitySlot(abilitySize), onClick) : CardPieces.AbilitySlot(abilitySize);

        return Column(
            Title().Literal().FontSize(nameSize).As(out player.playerTxt),
            Text().Literal().FontSize(nameSize * .62f).Tint(Theme.Highlight).As(out player.clanTxt),
            Row(Slot(player.OnActiveAbilityClick).As(out player.activeAbility),
                Slot(player.OnPassiveAbilityClick).As(out player.passiveAbility))).Gap(12);
    }

    private static RectNode Side(Color color, bool isLeft) => Item<MatchUpScreenPlayer>(player =>
    {
        // The hero stands on the side of the sign and the text on the other. The heights follow
        // the band's tilt of 6 degrees: 270 sideways gives about 28 up or down, and 250 gives
        // about 26. Changing the tilt or a distance means working these out again.
        var toHero = isLeft ? -1 : 1;
        return Area(
            Art(HudArt.Band).Stretched().Tint(color).Size(4000, 440).Turned(6),
            Icon(Surfaces.Halo, 760).Pin(Anchor.Center, toHero * 270, 40 + toHero * 28),
            LoadedArt().Size(640, 700).Pin(Anchor.Center, toHero * 270, 90 + toHero * 28).As(out player.heroImage),
            Particulars(player, 68, 130).Width(500).Pin(Anchor.Center, -toHero * 250, -toHero * 26)).Size(1080, 440);
    });

    private static RectNode Coin()
    {
        RectNode Verdict(string term, Swatch swatch) =>
            Ribbon(Heading(Terms + term), swatch).Pin(Anchor.Center, 0, -170).Popping().Hidden();

        // The blue side lies over the red one, so hiding it is enough to show red. Each clip's
        // name serves as its state and as the trigger that leads there from "Ready", and no way
        // back is set up here.
        return Area(
            Area(Art(HudArt.RedCoin).Named("RedSide"), Art(HudArt.BlueCoin).Named("BlueSide")).Size(320).Named("Coin"),
            Verdict("txtYouBegin", Swatch.Blue).Named("BlueVerdict"), Verdict("txtOpponentBegins", Swatch.Red).Named("RedVerdict"))
            .Animated(new[] { Flip(MatchUpScreenView.BlueTeamCoinFlipTrigger, halfTurns: 6),
                Flip(MatchUpScreenView.RedTeamCoinFlipTrigger, halfTurns: 7) }
                .Aggregate(Machines.New("Coin").State("Ready"), (machine, clip) =>
                    machine.State(clip.Name, clip).On(clip.Name, "Ready", clip.Name)));
    }

    /// <summary>The coin starts blue side up and changes sides each time it is seen edge on.</summary>
    private static AnimationClip Flip(string side, int halfTurns)
    {
        // An edge comes in the middle of each half turn. With six half turns in 1.1 seconds the
        // first falls at about .092 and the second at about .275.
        var edges = Enumerable.Range(0, halfTurns).Select(turn => (turn + .5f) * Spin / halfTurns).ToList();
        // Two steps to each half turn, plus the start, give 13 keys for six half turns. The odd
        // steps squash the coin to .04 of its height at exactly the times in edges, so the swap of
        // sides goes unseen.
        var squash = Enumerable.Range(0, halfTurns * 2 + 1)
            .Select(step => new Keyframe<Vector3>(step * Spin / halfTurns / 2, new(1, step % 2 == 0 ? 1 : .04f, 1), Ease.Linear));

        // Blue is hidden at the first edge and shown at the second, so an even count ends on blue
        // and an odd one on red; 6 and 7 must keep that parity to agree with their verdicts. The
        // verdict is found by name from the trigger's text, which has to yield "BlueVerdict" or
        // "RedVerdict". The extra .1 keeps the keys at Spin inside the clip.
        return Clips.Once(side, Spin + .1f).Stretch("Coin", [.. squash]).Show($"{side}Verdict", (0, false), (Spin, true))
            .Show("BlueSide", [(0, true), .. edges.Select((time, turn) => new Keyframe<bool>(time, turn % 2 == 1))])
            .Slide("Coin", (0, Vector2.Zero), (Spin / 2, new Vector2(0, 300), Ease.Out), (Spin, Vector2.Zero, Ease.In));
    }
}
