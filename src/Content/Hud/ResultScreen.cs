/*
 * Lays out the end of a match and registers its texts. Build passes the view to Versus and
 * Rewards, which store nodes and animators in its fields. Two state machines then wait for
 * triggers: one plays the victory or defeat clip over the heroes, the other swaps a spinner for
 * the rewards. Clips find their targets by node name, so the names given to nodes and those used
 * in clips must change together.
 */
using Duvo.Game.Hud.MatchUp;
using Duvo.Game.Hud.Results;

namespace Duvo.Content.Hud;

/// <summary>The end of a match: the verdict over the two heroes, and the rewards beneath them.</summary>
public sealed class ResultScreen : IContentPack
{
    private const string Terms = "Screens/ResultScreen/";

    public void Build(ContentBuilder content)
    {
        content.AddScreen<ResultScreenController>(EScreen.ResultScreen, FullScreen<ResultScreenView>(view =>
        {
            (view.victorySfx, view.defeatSfx, view.lowerMusicVolume, view.lowerMusicFadeDuration) = (Sfx.Victory, Sfx.Defeat, .2f, .5f);
            (view.introAnimationDuration, view.countDelay) = (.9f, 2);
            var done = Buttons.Gold("Common/Continue", view.OnDoneButtonClick).Width(460)
                .Set<UButton>(button => button.singleClickOnly = true).As(out view.doneButton, nameof(view.OnDoneButtonClick));
            return Page(
                Versus(view).Height(1010),
                Rewards(view).Grow(),
                Row(Buttons.Green(Terms + "btnVideo", view.TapjoyClicked).Hidden().As(out view.tapjoyButton), done), Spacer(30));
        }));

        // The texts after each key run English, French, German, Spanish. Keys are stored under
        // Terms, so a lookup has to add that prefix, as Verdict does.
        content.Texts(Terms)
            .Add("txtVictory", "VICTORY!", "VICTOIRE !", "SIEG!", "¡VICTORIA!")
            .Add("txtDefeat", "DEFEAT", "DÉFAITE", "NIEDERLAGE", "DERROTA")
            .Add("txtEndKillWin", "You defeated the enemy hero", "Tu as vaincu le héros adverse", "Du hast den feindlichen Helden besiegt",
                "Derrotaste al héroe rival")
            // What befell the player's own hero is said of the player: a word for the hero would be masculine or feminine, and the
            // heroes are both.
            .Add("txtEndKillLoss", "Your hero was defeated", "L’adversaire a eu raison de toi", "Du wurdest besiegt", "Te han derrotado")
            .Add("txtEndPortalWin", "Your hero entered the enemy portal", "Tu as atteint le portail adverse",
                "Du hast das gegnerische Portal betreten", "Llegaste al portal rival")
            .Add("txtEndPortalLoss", "The enemy hero entered your portal", "Le héros adverse est entré dans ton portail",
                "Der gegnerische Held hat dein Portal betreten", "El héroe rival entró en tu portal")
            .Add("txtEndForfeitWin", "Your opponent gave up", "Ton adversaire a abandonné", "Dein Gegner hat aufgegeben",
                "Tu rival se ha rendido")
            .Add("txtEndForfeitLoss", "You gave up", "Tu as abandonné", "Du hast aufgegeben", "Te has rendido")
            .Add("txtEndLeftWin", "Your opponent left the match", "Ton adversaire a quitté la partie", "Dein Gegner hat das Spiel verlassen",
                "Tu rival salió de la partida")
            .Add("txtEndLeftLoss", "You left the match", "Tu as quitté la partie", "Du hast das Spiel verlassen", "Saliste de la partida")
            .Add("txtRewards", "Rewards", "Récompenses", "Belohnungen", "Recompensas")
            .Add("txtNoRewards", "Nothing won this time", "Rien de gagné cette fois", "Diesmal nichts gewonnen", "Esta vez no ganas nada")
            .Add("txtNoChestSlots", "Chest slots are full", "Plus de place pour un coffre", "Truhenplätze sind voll", "No caben más cofres")
            .Add("btnVideo", "Double coins", "Doubler les pièces", "Münzen verdoppeln", "Duplicar monedas");
    }

    // The line on how the match ended stands just under the verdict's ribbon, and the heroes low enough under it that a winner
    // grown to show who won keeps its hat off the words.
    private static RectNode Versus(ResultScreenView view) => Area(
        Radiance(1500, Theme.Highlight.WithAlpha(.75f)).Pin(Anchor.Top, -250, -560).Hidden().Named("Glory"),
        // A win's confetti falls behind the heroes and their plates, which it would hide the names on.
        Confetti().Hidden().Named("Confetti"),
        Side(Swatch.Red, "Opponent").Pin(Anchor.Bottom, 260, 370).As(out view.opponent),
        Side(Swatch.Blue, "Player").Pin(Anchor.Bottom, -260, 370).As(out view.player),
        Verdict("txtVictory", Swatch.Gold).Named("Victory"), Verdict("txtDefeat", Swatch.Slate).Named("Defeat"),
        Heading().Hidden().As(out view.endingTxt).Pin(Anchor.Top, 0, -255).Faded(0).Named("Ending"))
        .Animated(new[]
        {
            Outcome(ResultScreenView.VictoryTrigger, winner: "Player", loser: "Opponent").Show("Glory", (0, true))
                .Show("Confetti", (0, true)),
            Outcome(ResultScreenView.DefeatTrigger, winner: "Opponent", loser: "Player"),
        }.Aggregate(Machines.New("Verdict").State("Open"), (machine, clip) =>
            machine.State(clip.Name, clip).On(clip.Name, "Open", clip.Name)))
        .As(out view.versusAnimator);

    /// <summary>
    /// The verdict string is clip name, trigger, state and ribbon node at once, so the trigger
    /// constants must equal the node names Victory and Defeat. The ribbon lands by .35 seconds, the
    /// ending line fades in until .6, the heroes change size until .7 and the crown settles at .9,
    /// which is also the introAnimationDuration set in Build.
    /// </summary>
    private static AnimationClip Outcome(string verdict, string winner, string loser) => Clips.Once(verdict, .9f)
        .Show(verdict, (0, true)).Fade("Ending", (0, 0), (.35f, 0), (.6f, 1)).Scale(verdict, (0, 3), (.35f, 1, Ease.OutBack))
        .Scale($"{winner}Hero", (0, 1), (.3f, 1), (.7f, 1.12f, Ease.OutBack)).Scale($"{loser}Hero", (0, 1), (.3f, 1), (.7f, .78f))
        .Fade($"{loser}Hero", (0, 1), (.3f, 1), (.7f, .7f))
        .Show($"{winner}Crown", (0, false), (.55f, true)).Scale($"{winner}Crown", (.55f, 2.5f), (.9f, 1, Ease.OutBack));

    /// <summary>
    /// Both ribbons are pinned to the same spot, so each starts hidden and the outcome's clip shows
    /// just the one it names.
    /// </summary>
    private static RectNode Verdict(string term, Swatch swatch) =>
        Row(Title(Terms + term).FontSize(76)).On(Surfaces.Ribbon(swatch)).Pad(80, 0, 80, 18).Size(640, 130).Scaled(1.5f)
            .Pin(Anchor.Top, 0, -130).Hidden();

    /// <summary>
    /// The name prefixes the nodes that Outcome animates: Player gives PlayerHero and PlayerCrown.
    /// The crown hangs on the plate and not on the portrait, so the winner's growth to 1.12 leaves
    /// it in place.
    /// </summary>
    private static RectNode Side(Swatch swatch, string name) => Item<MatchUpScreenPlayer>(player => Area(
        LoadedArt().Size(500, 500).At(Anchor.Bottom, 0, 190).As(out player.heroImage).Faded(1).Named($"{name}Hero"),
        MatchUpScreen.Particulars(player, 46, 84, asButtons: true).Gap(4).On(Surfaces.Plate(swatch)).Pad(24, 12, 24, 26).Size(470, 230).At(Anchor.Bottom)
            .With(Icon(Icons.Crown, 110).Turned(18).Pin(Anchor.TopLeft, 26, 6).Hidden().Named($"{name}Crown"))).Size(500, 740));

    /// <summary>
    /// Everything about a strip follows from its index, through remainders whose multiplier and
    /// divisor share no factor. The strips look scattered, yet fall the same way on every showing.
    /// </summary>
    private static RectNode Confetti() => Area(Enumerable.Range(0, 36).Select(index =>
    {
        Swatch[] colors = [Swatch.Gold, Swatch.Pink, Swatch.Cyan, Swatch.Green];
        // Strip 1 falls for 2.2 + 7 * .3 = 4.3 seconds and sways by 53 - 80 = -27. Over all the
        // strips the fall takes 2.2 to 5.2 seconds and the sway runs from -80 to 79.
        var (seconds, sway) = (2.2f + index * 7 % 11 * .3f, index * 53 % 160 - 80);
        // The strip fades out over the last fifth of its fall, so its jump back to the top is not
        // seen when the loop restarts.
        var fall = Clips.Loop("Fall", seconds).Slide("", (0, Vector2.Zero), (seconds, new Vector2(sway, -1600), Ease.Linear))
            .Turn("", (0, Vector3.Zero), (seconds, new Vector3(0, 0, sway * 12), Ease.Linear))
            .Fade("", (0, 1), (seconds * .8f, 1), (seconds, 0));
        // Strips start 60 to 659 above the top edge, so they don't enter in one line. Strip 1
        // starts at 397 - 530 = -133 across and 60 + 131 = 191 up.
        return Solid(Color.Hex(colors[index % colors.Length].Top)).Size(26, 14)
            .Pin(Anchor.Top, index * 397 % 1060 - 530, 60 + index * 131 % 600).Faded(1)
            .Animated(Machines.Playing(fall));
    }));

    private static RectNode Rewards(ResultScreenView view)
    {
        // Coins and trophies are counted into what the player holds while the gain beside them runs down to nothing and goes; gems count
        // from none.
        var trophies = Tile(Area(LoadedArt().As(out view.tierIcon), Icon(Icons.Trophy, 76).At(Anchor.BottomRight, 14, -6)),
            Counter(Theme.Good, Sfx.Counter).As(out view.tierPositiveAnimation),
            Counter(Theme.Bad, Sfx.Counter).As(out view.tierNegativeAnimation));
        var doubled = Counter(Theme.Good, Sfx.Coins).With(Badge(Text().Showing("x2").FontSize(30)).Size(72).Pin(Anchor.Top, 70, 130));
        // The last three entries, for a chest, full chest slots and no rewards, start hidden. The
        // view gets a reference to each, through which it can be shown.
        var rewards = Panel(
            Heading(Terms + "txtRewards").Tint(Theme.Highlight),
            Row(
                trophies.As(out view.tierReward),
                Tile(Art(Icons.Coin), Counter(Theme.Good, Sfx.Coins).As(out view.goldAnimation), doubled.As(out view.doubleCoinAnimation)),
                Tile(Art(Icons.SunGem), Counter(Theme.Good, Sfx.Gems).As(out view.sunGemAnimation)).As(out view.sunGemReward),
                Tile(Art(Icons.MoonGem), Counter(Theme.Good, Sfx.Gems).As(out view.moonGemAnimation)).As(out view.moonGemReward)).Gap(14)
                .As(out view.rewardTiles),
            // The chest won waits in the hub, and it pulses to be taken there: a tap on it goes, as Continue does. It stands raised
            // like the other buttons, so that the sunk tiles of the counts above it read as what they are, a count and nothing to press.
            Buttons.Around(Row(LoadedArt().Size(190, 170).Pulsing().As(out view.chestRewardImage), Heading().As(out view.chestRewardTxt))
                    .On(Surfaces.Plate(Swatch.Green)).Pad(24, 8, 24, 22), view.OnChestRewardClick)
                .Set<UButton>(button => button.singleClickOnly = true).Hidden().As(out view.chestReward),
            Line(Icon(Icons.Chest, 110), Text(Terms + "txtNoChestSlots").Tint(Theme.Muted)).As(out view.noMoreChestSlotsObj),
            Text(Terms + "txtNoRewards").Tint(Theme.Muted).Height(120).Hidden().As(out view.noRewardsObj)).Gap(14)
                .Pad(30, 18, 30, 36);

        // The trigger leads out of the Waiting state alone, so sending it again does not replay
        // the reveal.
        var show = Clips.Once(ResultScreenView.ShowStatsInfosTrigger, .4f).Show("Waiting", (0, false))
            .Fade("Rewards", (0, 0), (.15f, 1)).Scale("Rewards", (0, .6f), (.4f, 1, Ease.OutBack));
        // Waiting names both the spinner, which the clip hides, and the idle state, which has no
        // clip. The panel starts at zero opacity, as the clip's first key does, so it stays unseen
        // behind the spinner until the trigger comes.
        return Area(Spinner(140).Named("Waiting"), rewards.Width(980).At(Anchor.Center).Faded(0).Named("Rewards"))
            .Animated(Machines.New("Rewards").State("Waiting").State(show.Name, show).On(show.Name, "Waiting", show.Name))
            .As(out view.statsAnimator);
    }

    /// <summary>
    /// Four tiles of 216 and three gaps of 14 take 906 of the 920 left inside the 980 wide panel by
    /// its side paddings of 30, so a wider tile or a fifth one would not fit.
    /// </summary>
    private static RectNode Tile(RectNode icon, params RectNode[] counters) =>
        Well([icon.Size(130), .. counters]).Gap(4).Pad(12, 18).Width(216);

    private static RectNode Line(RectNode icon, RectNode text) => Row(icon, text).On(Surfaces.Well).Pad(24, 8).Hidden();

    /// <summary>
    /// One animation component owns both labels: the amount held, and beside it the change, tinted
    /// with deltaColor.
    /// </summary>
    private static RectNode Counter(Color deltaColor, SoundId sound) => Item<ValueTransfertAnimation>(counter =>
    {
        (counter.deltaPerSeconds, counter.hideDeltaOnComplete, counter.loopEndSfx) = (25, true, sound);
        return Row(Heading().FontSize(54).As(out counter.valueLabel), Heading().Tint(deltaColor).As(out counter.deltaLabel)).Gap(10)
            .Height(70);
    });
}
