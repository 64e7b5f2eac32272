/*
 * Builds the top of the battle HUD and hands its live parts to the HudScreenView through out
 * fields, so that the running game can update them. Build places two mirrored player corners, the
 * clock, the forfeit button, the emote bubbles and the emote picker, each made by a helper below.
 * It reads view.characterTurns, which must be set beforehand, and it sets view.player and
 * view.opponent, into which HudTooltips.Build later writes; the top bar therefore has to be built
 * before the tooltips. The heights declared here also place those tooltips.
 */
using Duvo.Game.Hud.Emoting;
using static Duvo.Game.Ui.Anchors.ETutorialUiAnchor;

namespace Duvo.Content.Hud;

/// <summary>The top of the HUD: each player in a corner, the clock between them, and the two small buttons beneath.</summary>
internal static class HudTopBar
{
    /// <summary>
    /// Edge is the gap to the screen's side and top, so the portraits end at 10 + 164 = 174. The
    /// arrows of the hero tooltips take their length from that sum.
    /// </summary>
    private const float PortraitSize = 164, Edge = 10;

    /// <summary>How far down from the top the players' portraits, and the clock with its counter and dots, reach.</summary>
    internal const float PortraitBottom = Edge + PortraitSize, Bottom = ClockTop + ClockHeight;

    /// <summary>
    /// Bottom comes to 6 + 226 = 232. Tooltips start 6 below it, at 238, and the small buttons 8
    /// below it, at 240, so raising one gap without the other can leave a strip of button showing
    /// above a box.
    /// </summary>
    private const float ClockTop = 6, ClockHeight = 226;

    /// <summary>The two small buttons stand under the clock's dots, so that a box that hangs under the top bar covers them whole.</summary>
    private const float SmallButtonsTop = Bottom + 8;

    public static RectNode Build(HudScreenView view)
    {
        var turns = view.characterTurns;
        // The button itself starts hidden, so its place and its tutorial mark are put on the area
        // that wraps it further down, which stays in the layout meanwhile.
        var forfeit = Buttons.Square(Icons.Flag, view.OnForfeitButtonClick, Swatch.Panel).Size(88)
            .Having(new HudButtonStateHandler { state = EGameState.PlayerTurn | EGameState.ExecutingAction, endsWithTheTurn = false }).Hidden().As(out turns.forfeitButton);

        return HudScreen.Centred(
            Player(view, isLocal: true).As(out view.player),
            Player(view, isLocal: false).As(out view.opponent),
            Area(HudBottomBar.Pips(62).As(out view.heroActionPoint)).Size(130, 62).At(Anchor.TopLeft, 184, -132)
                .Marks(view, Hud_ActionPoints),
            Clock().At(Anchor.Top, 0, -ClockTop).Marks(view, Hud_Timer).As(out view.timer),
            Area(forfeit).Size(88).At(Anchor.TopLeft, 20, -SmallButtonsTop).Marks(view, Hud_Forfait),
            Bubble(Anchor.TopLeft, 130).As(out view.playerEmote),
            Bubble(Anchor.TopRight, -130).As(out view.opponentEmote),
            EmotePicker());
    }

    /// <summary>
    /// Builds one corner for either side. The opponent's is the mirror image, with a red bar and
    /// rim, and it alone gets a mana emblem: for the local player manaNumberTxt is left unset here.
    /// </summary>
    private static RectNode Player(HudScreenView view, bool isLocal) => Item<HudScreenPlayer>(player =>
    {
        // The sign of inward turns every sideways offset towards the middle of the screen: the
        // plate's 112 becomes 112 on the left and -112 on the right.
        var (corner, side, inward) = isLocal ? (Anchor.TopLeft, Anchor.Left, 1) : (Anchor.TopRight, Anchor.Right, -1);
        // The plate begins 112 in, under a portrait that is 164 wide, so 52 of it are covered. The
        // padding of 62 on that side keeps the text 10 clear of the portrait. Its far end, 112 +
        // 322 = 434, is the width of the whole control.
        var plate = Column(
            Text().Literal().FontSize(34).Height(42).As(out player.playerTxt),
            Bar(isLocal ? Swatch.Green : Swatch.Red, Text().FontSize(28).As(out player.healthTxt)).Height(42).As(out player.healthFill))
            .On(Surfaces.Plate(Swatch.Panel)).Gap(0).Pad(isLocal ? 62 : 18, 6, isLocal ? 18 : 62, 16).Size(322, 116)
            .At(side, inward * 112, 10);

        // At 1.3 times the portrait's size the glow shows around the rim, and it comes before the
        // portrait in the holder so that it lies behind.
        var mark = Icon(HudArt.Glow, PortraitSize * 1.3f).Tint(isLocal ? Theme.Highlight : Theme.Foe).Pin(Anchor.Center).Pulsing().Hidden();
        var portrait = Portrait(LoadedArt().As(out player.heroImage), PortraitSize, isLocal ? Swatch.Blue : Swatch.Red);
        var holder = Area(mark, portrait).Size(PortraitSize).At(side);
        if (isLocal)
        {
            view.characterTurns.playerTurnMark = mark;
            plate.Marks(view, Hud_HeroStatusBar);
            holder.Marks(view, Hud_HeroPortrait);
        }
        else
        {
            view.characterTurns.opponentTurnMark = mark;
            holder.With(Emblem(Icons.Mana, Text().As(out player.manaNumberTxt), 68).Pin(Anchor.BottomLeft, 12, 14));
        }

        // Control gathers the images of the face at this moment in order to grey them, so the
        // plate and the holder must be complete by now. Images added later would keep their
        // colour.
        return HudScreen.Control(player, Area(plate, holder).Size(434, PortraitSize)).At(corner, inward * Edge, -Edge)
            .Set<UButton>(button => button.pressedScale = .97f);
    });

    /// <summary>
    /// The day and night faces lie on top of each other, and the night face starts hidden. Both sit
    /// inside the node that the flip stretches, while the time and the warning glow stay outside it
    /// and keep their shape.
    /// </summary>
    private static RectNode Clock() => Item<HudTimer>(timer =>
    {
        timer.warningThreshold = 9;
        var faces = Area(
            Face(Icons.Sun, Swatch.Gold, "dawn", timer.dayDots, out timer.dayTimerFill).As(out timer.dayTimer),
            Face(Icons.Moon, Swatch.Violet, "dusk", timer.nightDots, out timer.nightTimerFill).Hidden().As(out timer.nightTimer));

        // Measured down from the clock's top, the face covers 0 to 172, the pill with the time 138
        // to 196 and the dots 196 to 224, which is why ClockHeight is 226.
        return Area(
            Icon(HudArt.Glow, 226).Tint(Theme.Bad).Pin(Anchor.Top, 0, -86).Pulsing().Hidden().As(out timer.warningHighlight),
            faces.Size(172).Pin(Anchor.Top, 0, -86)
                .Animated(Machines.WithActions(null, Flip(HudTimer.ToDayTrigger), Flip(HudTimer.ToNightTrigger)))
                .As(out timer.dayNightChangeAnim),
            Area(
                Text().FontSize(40).Fill().Hidden().As(out timer.timerText),
                Text().FontSize(46).Tint(Theme.Bad).Fill().Pulsing().Hidden().As(out timer.warningTimerText),
                Art(HudArt.Endless).Fill(12).Hidden().As(out timer.infiniteTime)).On(Surfaces.Pill).Size(112, 58).At(Anchor.Top, 0, -138))
                    .Size(176, ClockHeight);

        // The width grows from 0 to 1.4 and settles at 1, so the new face seems to turn in from
        // its edge.
        static AnimationClip Flip(string name) => Clips.Once(name, .7f)
            .Stretch("", (0, new Vector3(0, 1.3f, 1)), (.25f, new Vector3(1.4f, 1.4f, 1), Ease.Out), (.7f, Vector3.One, Ease.OutBack));
    });

    /// <summary>Under the face lies a dot for each turn of the day or night. The first stands for the turn that began it.</summary>
    private static RectNode Face(Picture icon, Swatch rim, string sky, List<Node> dots, out Image fill) => Area(
        Art(SvgKit.Svg($"HudClock {rim.Name}", 100, 100, SvgKit.Circle(50, 50, 48, rim.Name, SvgKit.Stroke(3.5f))
            + SvgKit.Circle(50, 50, 41, SvgKit.Ink) + SvgKit.Circle(50, 50, 29, sky))),
        Art(HudArt.TimeLeft).Tint(Theme.Good).Set<Image>(image => image.fill = EFill.Anticlockwise).Fill(19).As(out fill),
        Icon(icon, 88),
        Row(Enumerable.Range(0, 4).Select(step =>
        {
            // The first dot is lit from the start and is not put in the list. The list thus gets
            // three of the four dots, and its first entry stands for the second turn.
            var lit = Art(HudArt.Dot).Tint(Color.Hex(rim.Top));
            return Icon(HudArt.Dot, 28).Tint(Color.Hex(Swatch.Slate.Bottom)).With(step == 0 ? lit : lit.Popping().Hidden().Into(dots));
        })).Gap(2).Size(120, 28).Pin(Anchor.Bottom, 0, -38));

    private static RectNode Bubble(Vector2 corner, float x) => Item<EmoteBubble>(bubble =>
    {
        const float Seconds = 2;
        // The bubble springs up in a quarter of a second, rocks by 7 degrees to either side until
        // 1.3, shrinks from 1.85 and is hidden at 2, when EmoteComplete is called. The clip finds
        // its target by the name "Bubble", which must match the inner area below.
        var play = Clips.Once(EmoteBubble.PlayTrigger, Seconds).Show("Bubble", (0, true), (Seconds, false))
            .Scale("Bubble", (0, .2f), (.25f, 1, Ease.OutBack), (Seconds - .15f, 1), (Seconds, .2f))
            .Turn("Bubble", (.25f, Vector3.Zero), (.55f, new Vector3(0, 0, 7)), (.95f, new Vector3(0, 0, -7)), (1.3f, Vector3.Zero))
            .Event(Seconds, nameof(EmoteBubble.EmoteComplete));

        // The animator sits on the outer area, which stays active; the inner one is what the clip
        // shows and hides.
        return Area(Area(LoadedArt().Fill(new(20, 16, 20, 24)).As(out bubble.textureItem)).On(Surfaces.Bubble).Hidden().Named("Bubble"))
            .Size(180).At(corner, x, -204).Animated(Machines.WithActions(null, play)).As(out bubble.animator);
    });

    /// <summary>
    /// One method both opens and closes the menu. The invisible Dismiss button reaches 2000 beyond
    /// its area on every side, so a click outside closes it; it lies inside menuPanel and is hidden
    /// along with it. The panel follows it so that the choices lie on top.
    /// </summary>
    private static RectNode EmotePicker() => Item<EmoteMenu>(menu => Area(
        Buttons.Square(Icons.Smile, menu.ToggleVisibility, Swatch.Panel).Size(88).At(Anchor.TopRight, -20, -SmallButtonsTop),
        Area(
            Buttons.Anywhere(menu.ToggleVisibility).Fill(-2000).Named("Dismiss"),
            Panel(Cells(3, new(128), Emotes.All.Select(Choice))).Size(490, 350).At(Anchor.TopRight, -20, -SmallButtonsTop).Popping())
            .Hidden().As(out menu.menuPanel)));

    /// <summary>
    /// The same EmoteIcon has to serve as the click's receiver and as the part attached to the
    /// button, so it is created first, with the id of its emote.
    /// </summary>
    private static RectNode Choice(Emote emote)
    {
        var icon = new EmoteIcon { id = emote.Id };
        return Buttons.Around(Icon(emote.Picture, 128), icon.OnClick).Having(icon).Named($"Send{emote.Name}");
    }
}
