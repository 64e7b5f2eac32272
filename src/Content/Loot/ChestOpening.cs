/*
 * Builds the screen on which a chest is opened, with its pictures, sounds, texts and animation.
 * Opening puts the sigil, the chest stage and the summary of rewards on one view, and ChestStage
 * gives the chest a state machine that plays BuildUp and then Burst, or jumps to Burst on the skip
 * trigger. The sounds and the clips are timed by the same constants, so that what is heard falls
 * together with what is seen. The clips reach the parts of the stage by name, so a part and its
 * tracks must be renamed together.
 */
using static Duvo.Content.Kits.Audio.Synth;
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Loot.LootPieces;

namespace Duvo.Content.Loot;

/// <summary>The opening of a chest: it drops in, rattles ever harder, bursts, and sinks to make room for what comes out.</summary>
public sealed class ChestOpening : IContentPack
{
    public const string Terms = "Screens/ChestOpening/";

    /// <summary>Where the open chest rests.</summary>
    public const float Low = -560;

    /// <summary>
    /// Together 2.4 seconds, which the view gets as the duration of the chest's animation.
    /// </summary>
    private const float BuildUpSeconds = 1.7f, BurstSeconds = .7f;
    /// <summary>
    /// When the chest touches the ground: the thump and clang sound at this moment, and the fall
    /// and the squash in BuildUpClip are keyed to it.
    /// </summary>
    private const float Landing = .3f;

    /// <summary>
    /// Starts of the rattles in seconds, for both the sound and the clip. Each lasts 6 * .045 =
    /// .27, so they must lie further apart than that, and the last, ending at 1.59, must fit into
    /// BuildUpSeconds.
    /// </summary>
    private static readonly float[] Rattles = [.6f, 1, 1.32f];

    /// <summary>
    /// The shake rises with each rattle: pitch 1, 1.2 and 1.4, level .6, .8 and 1.
    /// </summary>
    private static readonly Sound BuildUp = new("SFX_Chest_BuildUp",
    [
        .. Whoosh(2400, .3f, Landing).Level(.4f), .. Thump(70, .3f).After(Landing), .. Clang(600, .15f).Level(.3f).After(Landing),
        .. Rattles.SelectMany((time, i) => Sfx.ChestShake.Tones.Pitched(1 + .2f * i).Level(.6f + .2f * i).After(time)),
        .. Run(Bell, "C5 D5 E5 G5 A5 C6 D6 E6", .12f, .25f).Level(.3f).After(.7f), .. Whoosh(400, 9, .9f).Level(.45f).After(.8f),
    ], Echo: .25f);

    private static readonly Sound Burst = new("SFX_Chest_Burst", [.. Sfx.ChestOpen.Tones, .. Chord(Pad, "C4 G4 E5", 1.2f).Level(.6f)], Echo: .4f);

    /// <summary>
    /// The stars are scattered by remainders, so the picture is the same in each build. Star 3, for
    /// example, lands at 1257 % 1080 = 177 and 2319 % 1920 = 399, with size 10 and opacity .59.
    /// </summary>
    private static readonly Picture Sky = Svg("OpeningSky", 1080, 1920, Box(0, 0, 1080, 1920, 0, Glow("#8A58F0", "#4428A8", "#1C1458", "#100C34"))
        + Repeat(46, i => Group(Sparkle(i * 419 % 1080, i * 773 % 1920, 6 + i * 5 % 11), Opacity(.2f + i % 4 * .13f))));

    /// <summary>
    /// The 16 marks are drawn at the top and rotated by 22.5 degrees each, a full turn, with stars
    /// on even places and crescents on odd ones. At y 55 they are 445 from the centre, midway
    /// between the rings of 410 and 480. All is white, so that the tint of the icon decides the
    /// colour.
    /// </summary>
    private static readonly Picture Sigil = Svg("OpeningSigil", 1000, 1000, Ring(480, 7) + Ring(410, 4) + Ring(290, 4)
        + Shape(Star(500, 500, 8, 408, 292), "none", Stroke(4, "#fff"))
        + Repeat(16, i => Group(
            i % 2 == 0 ? Shape(Star(500, 55, 8, 23, 13), "#fff") : Shape("M503 36A19 19 0 1 0 518 61A15 15 0 0 1 503 36Z", "#fff"),
            $" transform='rotate({i * 22.5f} 500 500)'")));

    /// <summary>
    /// Seven beams fan out from a narrow foot, symmetric about x 300. The first runs from 225 to
    /// 243 at the bottom and from -20 to 56 at its top; the middle one reaches y 0, and the
    /// outermost stop 90 lower.
    /// </summary>
    private static readonly Picture Beams = Svg("OpeningBeams", 600, 600, Repeat(7, i =>
        Shape($"M{225 + i * 22} 600L{-20 + i * 94} {Math.Abs(i - 3) * 30}h76L{243 + i * 22} 600Z", Fade("#FFF6C800", "#FFF0A040", "#FFFBE0F0"))));

    public void Build(ContentBuilder content)
    {
        var sounds = content.Table<SoundTable>();
        // BuildUp is added in Opening instead, where the view needs its id.
        sounds.Add(Burst);
        content.AddScreen<ChestOpeningPromptController>(EScreen.ChestOpeningPrompt, Opening(sounds));
        content.Texts(Terms)
            .Add("txtSummary", "You found", "Tu as trouvé", "Du hast gefunden", "Has encontrado")
            .Add("txtTapToOpen", "Click to open", "Clique pour ouvrir", "Klicke, um zu öffnen", "Haz clic para abrir")
            .Add("txtNew", "NEW!", "NOUVEAU !", "NEU!", "¡NUEVA!");
    }

    private static RectNode Opening(SoundTable sounds)
    {
        // Filled inside the callback and used after it, because the backdrop can be found only
        // once FullScreen has returned the finished screen.
        ChestOpeningPromptView opening = null!;
        var screen = FullScreen<ChestOpeningPromptView>(view =>
        {
            opening = view;
            view.chestOpenSoundId = sounds.Add(BuildUp);
            view.chestAnimationDuration = BuildUpSeconds + BurstSeconds;
            ChestRewards.AddTemplates(view, sounds);
            // It spins by itself inside an area that Swell scales and turns, so the two motions
            // add up.
            var sigil = Icon(Sigil, 1000).Tint(Color.White.WithAlpha(.22f)).Spinning(40).As(out view.alchemyCircleImage);
            return Area(
                Area(sigil).Size(1000).At(Anchor.Center, 0, 180).Animated(Swell()).As(out view.backgroundAnimator),
                ChestStage(view).As(out view.chestAnimator).Hidden(),
                Area().As(out view.animationItemsContainer),
                ChestRewards.Summary().Marks(view, ETutorialUiAnchor.Button_Confirm).As(out view.resultSection).Hidden());
        }, Sky);
        opening.backgroundHSBColor = ((RectNode)screen.Find("Backdrop")!).Part<HSBColor>();
        return screen;
    }

    /// <summary>
    /// The closed chest, the lid and the trunk are pictures that ChestModel.Opening takes in one
    /// frame, so they must keep the same size and place here, or the chest jumps when it opens. The
    /// beams are listed between lid and trunk so that they rise out of the chest, behind its front.
    /// The parts that start faded or hidden are brought in by the clips.
    /// </summary>
    private static RectNode ChestStage(ChestOpeningPromptView view) => Area(
        Area(
            Icon(Surfaces.Halo, 1300).Tint(Color.Hex(0xFFE9A0)).Faded(0).Named("Glow"),
            Art(Surfaces.Halo).Stretched().Tint(Theme.Ink).Size(900, 240).At(Anchor.Center, 0, -250).Faded(0).Named("Shadow"),
            Area(
                LoadedArt().As(out view.closedChestImage),
                Area(
                    LoadedArt().As(out view.topChestImage),
                    Area(Art(Beams).Stretched().Pulsing()).Size(1100, 1000).At(Anchor.Center, 0, 420).Named("Beams"),
                    LoadedArt().As(out view.bottomChestImage),
                    Area().Size(0).At(Anchor.Center, 0, 60).Sparkling(280),
                    Badge(Title().As(out view.itemCountTxt)).Size(112).At(Anchor.Center, 290, -190)).Named("Open"))
                .Size(760).Named("Body"),
            Particles(3.4f,
                Fx.Stamp(FxArt.Ring, 0xFFF0B0, 3, .5f),
                Fx.Sparks(0xFFE060, 26, 1.1f),
                Fx.Burst(FxArt.Sparkle, 0xFFFFFF, 18, 1.1f, .16f),
                Fx.Debris(Icons.Coin, 0xFFFFFF, 16, .15f).With(style => style with { Lifetime = (.7f, 1), Gravity = 10 }))
                .Sounding(Burst).Named("Burst").Hidden())
            .Size(0).Named("Chest"),
        Paragraph("Common/TapToContinue").Tint(Theme.Muted).Height(60).Dock(Anchor.Bottom, 24).Faded(0).Named("Hint"),
        Paragraph(Terms + "txtTapToOpen").Tint(Theme.Muted).Height(60).Dock(Anchor.Bottom, 24).Faded(0).Named("OpenHint"),
        Solid(Color.Hex(0xFFF8E0)).Fill(-2000).Faded(0).Named("Flash"))
        .Animated(Machines.New("Chest")
            .State("BuildUp", BuildUpClip()).State("Burst", BurstClip())
            .Then("BuildUp", "Burst").On(ChestOpeningPromptView.SkipTrigger, from: "BuildUp", to: "Burst"));

    /// <summary>
    /// A rattle has seven keys, at rest on the first and last and swinging to alternate sides
    /// between: the first goes 0, 4, -4, 4, -4, 4, 0 degrees, and the next two swing by 7 and 10.
    /// </summary>
    private static AnimationClip BuildUpClip()
    {
        // Each rattle is wider than the last, and the final one runs on until the lid gives way.
        var rattling = Rattles.SelectMany((start, i) => Enumerable.Range(0, 7).Select(step =>
            new Keyframe<Vector3>(start + step * .045f, new(0, 0, step is 0 or 6 ? 0 : (4 + 3 * i) * (step % 2 * 2 - 1)))));
        // Body falls tall and thin, is squashed on landing, springs back by .55, then swells and
        // flattens as if to jump, which the tall first key of BurstClip takes up.
        return Clips.Once("BuildUp", BuildUpSeconds)
            .Show("closedChestImage", (0, true)).Show("Open", (0, false))
            .Slide("Body", (0, new Vector2(0, 1500)), (Landing, Vector2.Zero, Ease.In))
            .Stretch("Body",
                (0, new Vector3(.9f, 1.15f, 1)), (Landing, new Vector3(.9f, 1.15f, 1)), (Landing + .07f, new Vector3(1.2f, .8f, 1)),
                (Landing + .25f, Vector3.One, Ease.OutBack), (1.5f, new Vector3(1.12f)), (BuildUpSeconds, new Vector3(1.3f, .9f, 1)))
            .Turn("Body", [.. rattling])
            .Fade("Shadow", (0, 0), (Landing, .8f)).Fade("OpenHint", (Landing, 0), (Landing + .4f, 1))
            .Fade("Glow", (Landing, 0), (BuildUpSeconds, 1, Ease.In)).Scale("Glow", (Landing, .5f), (BuildUpSeconds, 1.2f, Ease.In));
    }

    /// <summary>
    /// Skipping can start this at any point of BuildUp, so Shadow, Glow and Body's stretch have
    /// their own keys at 0 and do not rely on where they were. The flash is strongest at 0 to cover
    /// the swap of the closed chest for the open one. OpenHint is gone by .2 and Hint begins at .4,
    /// as both occupy the same place. Chest stays put until .35 and then sinks to Low.
    /// </summary>
    private static AnimationClip BurstClip() => Clips.Once("Burst", BurstSeconds)
        .Show("closedChestImage", (0, false)).Show("Open", (0, true)).Show("Burst", (0, true))
        .Fade("Flash", (0, .95f), (.3f, 0, Ease.Out)).Fade("Shadow", (0, .8f)).Fade("Hint", (.4f, 0), (BurstSeconds, 1))
        .Fade("OpenHint", (0, 1), (.2f, 0))
        .Fade("Glow", (0, 1), (BurstSeconds, .55f)).Scale("Glow", (0, 1.6f), (BurstSeconds, .9f))
        .Stretch("Body", (0, new Vector3(1, 1.35f, 1)), (.3f, new Vector3(1.1f), Ease.OutBack))
        .Stretch("Beams", (0, new Vector3(.3f, 1, 1)), (.25f, Vector3.One, Ease.Out))
        .Slide("Chest", (.35f, Vector2.Zero), (BurstSeconds, new Vector2(0, Low))).Scale("Chest", (.35f, 1), (BurstSeconds, .82f));

    /// <summary>
    /// Draws the sigil in while the chest builds up and lets it spring out at the burst. It is a
    /// machine of its own, which the skip trigger in ChestStage does not move. The empty path means
    /// the animated area itself.
    /// </summary>
    private static StateMachine Swell() => Machines.Playing(Clips.Once("Swell", BuildUpSeconds + .4f)
        .Scale("", (0, 1), (BuildUpSeconds, .7f, Ease.In), (BuildUpSeconds + .4f, 1.05f, Ease.OutBack))
        .Turn("", (0, Vector3.Zero), (BuildUpSeconds, new Vector3(0, 0, -170), Ease.In)));

    /// <summary>
    /// Centred on 500, 500, so it suits only pictures of 1000 by 1000, such as Sigil.
    /// </summary>
    private static string Ring(float radius, float width) => Circle(500, 500, radius, "none", Stroke(width, "#fff"));
}
