/*
 * Builds the HUD's messages as separate overlays: the tap hint, the alert, the turn banners and
 * the objectives. Each hands its labels, nodes and animator to a component, which later sets the
 * words and fires the triggers; the clips here are named after those triggers. All of them start
 * hidden or transparent. The alert and the banners fade out again within their own clips, while
 * the objectives stay until their outro is triggered.
 */
namespace Duvo.Content.Hud;

/// <summary>What the HUD says in words: whose turn it is, what a tap will do, why one was refused, and how the match is won.</summary>
internal static class HudNotices
{
    private const string Terms = HudTexts.Terms;

    // Left free beside a notice as wide as the screen allows.
    private const float Margin = 24;

    /// <summary>
    /// Sits 92 lower than the alert, so that both can be read at once; a hint that wraps onto more
    /// lines uses up that distance.
    /// </summary>
    public static RectNode TapHint() => Item<HudTapHint>(hint => Area(
        Row(Text().FontSize(32).Wrapping().As(out hint.hintTxt)).On(Surfaces.Rounded).Tint(Theme.Ink.WithAlpha(.8f)).Pad(28, 6).MinHeight(56)
            .Pin(Anchor.Bottom, 0, HudScreen.ButtonsTop + 44).WidthUpTo(UiSpace.ReferenceSize.X - 2 * Margin).Popping().Hidden().As(out hint.box)));

    public static RectNode Alert() => Item<HudScreenFloatingAlert>(alert =>
    {
        const float Seconds = 2.2f;
        alert.sound = Sfx.Error;
        // Fully visible from .08 to 1.9 seconds, then gone at 2.2. The later keys are counted back
        // from Seconds, so changing it lengthens the reading time and not the fades.
        var appear = Clips.Once(HudScreenFloatingAlert.AppearTrigger, Seconds)
            .Fade("Alert", (0, 0), (.08f, 1), (Seconds - .3f, 1), (Seconds, 0))
            .Scale("Alert", (0, .6f), (.22f, 1, Ease.OutBack));

        return Area(Row(Icon(Icons.Warning, 60), Text().FontSize(36).As(out alert.floatingAlertTxt)).On(Surfaces.Plate(Swatch.Red)).Gap(14)
            .Pad(28, 4, 34, 16).Height(104).Pin(Anchor.Bottom, 0, HudScreen.ButtonsTop + 136).Faded(0).Named("Alert"))
            .Animated(Machines.WithActions(null, appear)).As(out alert.floatingAlertAnimator);
    });

    /// <summary>
    /// Both sweeps move the shared parent "Banner", not the banner of one side. The trigger
    /// therefore does not choose the words: the right banner must be shown, and the other hidden,
    /// as well.
    /// </summary>
    public static RectNode TurnBanners(HudScreenCharacterTurns turns) => Area(Area(
            Banner(Theme.Ally, Icons.Swords, "txtYourTurn").As(out turns.playerTurnBanner),
            Banner(Theme.Bad, Icons.Hourglass, "txtOpponentTurn").As(out turns.opponentTurnBanner)).Height(150).Dock(Anchor.Top, 330)
                .Faded(0).Named("Banner"))
        .Animated(Machines.WithActions(null, Sweep(HudScreenCharacterTurns.PlayerTurnTrigger),
            Sweep(HudScreenCharacterTurns.OpponentTurnTrigger)))
        .As(out turns.animator).Having(turns).Named("Turns");

    public static RectNode Objectives(HudScreenView view) => Item<HudScreenObjectives>(objectives =>
    {
        // Set before the outro clip is made, because the clip takes its length from it; the
        // component and the animation then agree on when the fade is over.
        objectives.outroDuration = .25f;
        // Stays transparent for the first .4 seconds, then fades in until .8. It plays by itself
        // as soon as the node is shown.
        var intro = Clips.Once("Intro", .8f).Fade("", (0, 0), (.4f, 0), (.8f, 1));
        var outro = Clips.Once(HudScreenObjectives.OutroTrigger, objectives.outroDuration).Fade("", (0, 1), (objectives.outroDuration, 0));

        // The two pills name the enemy's side, one for each edge of the screen, and neither is
        // hidden here, so the one that does not apply has to be switched off.
        return Area(
            Column(
                Ribbon(Heading(Terms + "txtObjectives"), Swatch.Gold),
                Row(Goal(Icons.Swords, "txtObjective_Hero"), Heading(Terms + "txtOr"), Goal(Icons.Flag, "txtObjective_Portal")))
                .Width(980).At(Anchor.Top, 0, -70),
            Panel(Paragraph(Terms + "txtObjective_Training")).Width(940).At(Anchor.Bottom, 0, 200).As(out view.objectiveLayout),
            Pill(Icon(Icons.Left, 44), Text(Terms + "txtEnemySide").Tint(Theme.Foe)).At(Anchor.BottomLeft, 40, 90)
                .As(out objectives.textLeftSide),
            Pill(Text(Terms + "txtEnemySide").Tint(Theme.Foe), Icon(Icons.Right, 44)).At(Anchor.BottomRight, -40, 90)
                .As(out objectives.textRightSide))
            .PassThrough().Hidden().Animated(Machines.Playing(intro).State(outro.Name, outro).On(outro.Name, from: null, to: outro.Name))
            .As(out objectives.animator);
    });

    /// <summary>
    /// The text is as high as the icon, 96, so both goals keep the same height whether their words
    /// take one line or two.
    /// </summary>
    private static RectNode Goal(Picture icon, string term) =>
        Plate(Swatch.Panel, Icon(icon, 96), Text(Terms + term).FontSize(36).Wrapping().Height(96).Wide()).Wide();

    private static RectNode Banner(Color color, Picture icon, string term) =>
        Area(Art(HudArt.Band).Stretched().Tint(color).Fill(), Row(Icon(icon, 104), Title(Terms + term).FontSize(84)).Pad(40, 0)).Hidden();

    /// <summary>
    /// Opens the band from a flat line to full height in .25 seconds, holds it until 1.1 and closes
    /// it by 1.3. Just the y scale changes, so the band keeps its full width.
    /// </summary>
    private static AnimationClip Sweep(string name) => Clips.Once(name, 1.3f).Fade("Banner", (0, 0), (.1f, 1), (1.1f, 1), (1.3f, 0))
        .Stretch("Banner", (0, new Vector3(1, 0, 1)), (.25f, Vector3.One, Ease.OutBack), (1.1f, Vector3.One), (1.3f, new Vector3(1, 0, 1)));
}
