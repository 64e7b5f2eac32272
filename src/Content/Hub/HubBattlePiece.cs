/*
 * Builds the hub's battle button as a stack of three faces on one clickable area: plain battle,
 * battle with doubled coins, and training with its stars. Build hands each face and its animator
 * to the section through out parameters. Only the plain face starts visible, so switching faces is
 * left to whoever holds those references. Face draws all three, and the clips find their moving
 * parts by the names it gives them.
 */
namespace Duvo.Content.Hub;

/// <summary>The hub's <see cref="MainHubBattleSection"/>.</summary>
public static class HubBattlePiece
{
    private const string Terms = HubScreen.Terms;
    private const float Width = 520, Height = 176;

    /// <summary>
    /// Shared by all three faces. The paths "Swords" and "Glint" must match the names set in Face.
    /// The glint starts at -100 and travels 720, to 620, which is past the end of the 520-wide
    /// plate.
    /// </summary>
    private static readonly StateMachine Beckons = Machines.WithActions(
        Clips.Loop("Idle", 3.2f).Scale("", (0, 1), (1.6f, 1.025f), (3.2f, 1))
            .Slide("Glint", (0, Vector2.Zero), (2.4f, Vector2.Zero), (3.1f, new Vector2(Width + 200, 0))),
        Clips.Once(MainHubBattleSection.IntroState, .55f)
            .Scale("Swords", (0, 1), (.15f, 1.5f), (.55f, 1, Ease.OutBack))
            .Turn("Swords", (0, Vector3.Zero), (.15f, new Vector3(0, 0, 22)), (.55f, Vector3.Zero, Ease.OutBack))
            .Slide("Glint", (0, Vector2.Zero), (.5f, new Vector2(Width + 200, 0))));

    /// <summary>
    /// With null in place of the idle clip, a star moves only on a win: it stays at no size for .55
    /// s, swells to 1.7, then settles at 1.
    /// </summary>
    private static readonly StateMachine Counter = Machines.WithActions(null,
        Clips.Once(MainHubBattleSection.JustWonState, 1).Scale("", (0, 0), (.55f, 0), (.8f, 1.7f, Ease.Out), (1, 1)));

    public static RectNode Build(MainHubScreenView view) => Item<MainHubBattleSection>(section => Buttons.Around(
        Area(
            Area(
                Face("txtBattle").As(out section.battleModeAnimator).As(out section.battleModeNormal),
                Face("txtBattle", Amount(Icons.Coin, Lettering(Text(), 34).Showing("×2")), Lettering(Text(), 34).As(out view.timerCoins))
                    .As(out section.doubleCoinAnimator).As(out section.battleModeDoubleCoin).Hidden()).As(out section.normalSection),
            Face("txtTraining", [
                    Lettering(Text(), 34).As(out section.txtObjective),
                    .. Enumerable.Range(0, MainHubBattleSection.TrainingBattles).Select(_ => Area(
                        Art(Icons.EmptyStar),
                        Art(Icons.GoldStar).Animated(Counter).Into(section.numberAnimators).Hidden()).Size(48))])
                .As(out section.trainingAnimator).As(out section.trainingSection).Hidden()).Size(Width, Height),
        view.OnBattleButtonClick));

    private static RectNode Lettering(RectNode label, float size) => label.FontSize(size).Set<Label>(text => text.outline = Theme.BrownInk);

    /// <summary>
    /// The button's face, whose word has the one size at which its longest language fits. The word "training" is longer than "battle"
    /// in every language: it is given the whole face, without the swords.
    /// </summary>
    private static RectNode Face(string term, params RectNode[] underline)
    {
        // Training is tested first when the size is picked, because it has an underline too: it
        // gets 52, the doubled-coin face 64 and the plain face 66.
        var isTraining = term == "txtTraining";
        var swords = Icon(Icons.Swords, 116).Named("Swords");
        return Row(
            Area(Art(HubArt.Glint).Stretched().Faded(.45f).Size(150, Height).Pin(Anchor.Left, -100).Named("Glint")).Masked().Fill(new(12, 8, 12, 20)),
            isTraining ? swords.Hidden() : swords,
            Column(Lettering(Title(Terms + term), isTraining ? 52 : underline.Length > 0 ? 64 : 66), underline.Length > 0 ? Row(underline).Gap(10) : null)
                .Gap(0).Grow())
        .On(Surfaces.Plate(Swatch.Gold)).Gap(10).Pad(40, 8, 40, 20).Animated(Beckons);
    }
}
