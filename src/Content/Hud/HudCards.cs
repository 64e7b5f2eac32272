namespace Duvo.Content.Hud;

/// <summary>The cards of the hand, and the one that the opponent has just played.</summary>
internal static class HudCards
{
    private const float Width = 207, Height = 276, Pitch = 246, CastSeconds = .45f;

    /// <summary>Where the middle of a slot lies, from the middle of the screen.</summary>
    public static float SlotX(int slot) => (slot - 1.5f) * Pitch;

    public static RectNode HandCard(int slot, HudScreenFloatingAlert alert) => Item<HudScreenSpellCard>(card =>
    {
        (card.cardIndex, card.floatingAlert, card.cardDestoryDuration) = (slot, alert, CastSeconds);
        (card.txtDisabledColor, card.unaffordableColor) = (Theme.Faint, Theme.Bad);

        var face = Face().As(out card.face);
        var padlock = Icon(Icons.Lock, 120).Pin(Anchor.Center, 0, 20).Hidden().Named("Padlock");
        var body = Area(Area(Art(Surfaces.Selection).Tint(Theme.Highlight).WhenOn(), face, padlock).Faded(1).Named("Body"))
            .Animated(CardMotion()).As(out card.animator);

        return HudScreen.Control(card, Area(Area(body).Named("Lift")).Size(Width, Height), greyed: face, (on, off) =>
        {
            on.Slide("Lift", (0, Vector2.Zero), (.16f, new Vector2(0, 20), Ease.OutBack)).Scale("Lift", (0, 1), (.16f, 1.07f));
            off.Slide("Lift", (0, new Vector2(0, 20)), (.16f, Vector2.Zero)).Scale("Lift", (0, 1.07f), (.16f, 1));
        }).At(Anchor.Bottom, SlotX(slot), 6).Having(new SpellCardButtonGameStateHandler { state = HudBottomBar.Usable });
    });

    public static RectNode OpponentsCard() => Item<OpponentCardPlayed>(played =>
    {
        const float Seconds = 2.2f;
        var show = Clips.Once(OpponentCardPlayed.ShowTrigger, Seconds).Fade("Played", (0, 0), (.12f, 1), (Seconds - .25f, 1), (Seconds, 0))
            .Slide("Played", (0, new Vector2(450, 360)), (.35f, Vector2.Zero, Ease.OutBack))
            .Scale("Played", (0, .2f), (.35f, 1.35f, Ease.OutBack), (Seconds - .25f, 1.4f), (Seconds, 1.7f))
            .Turn("Played", (0, new Vector3(0, 0, -40)), (.35f, new Vector3(0, 0, 5), Ease.Out));

        var card = Area(Icon(Surfaces.Halo, 520).Tint(Theme.Foe), Face().As(out played.face)).Size(Width, Height).Faded(0).Named("Played");
        return HudScreen.Centred(card.Pin(Anchor.Top, 0, -450)).Animated(Machines.WithActions(null, show)).As(out played.animator);
    });

    private static RectNode Face() =>
        Item<HudCardFace>(face => CardPieces.Face(out face.spellImage, out face.frameImage, out face.gradientImage).With(
            Art(HudArt.CardBack).Cropped(12).Between(new(.075f, .24f), new(.925f, .945f)).Hidden().As(out face.hiddenSpellGraphic),
            // On the frame's plate, from edge to edge: one line where it fits, else two, at the one size that the longest single word
            // of any language fits at, so that no name stands smaller than its neighbours in the hand.
            Text().FontSize(24).Between(new(.02f, .075f), new(.98f, .275f)).Set<Label>(label => (label.wraps, label.minScale) = (true, .84f))
                .As(out face.nameTxt),
            Text().FontSize(23).Between(new(.1f, .285f), new(.9f, .39f)).As(out face.levelTxt),
            Icon(Icons.Crown, 56).Pin(Anchor.Top, 0, -2).Hidden().Into(face.legendaryObject),
            LoadedArt().Size(62).Pin(Anchor.TopRight, -16, -22).As(out face.clockCycleImage),
            Emblem(Icons.Mana, Text().As(out face.manaTxt), 80).Pin(Anchor.TopLeft, 16, -24)).Size(Width, Height));

    private static StateMachine CardMotion()
    {
        var appear = Clips.Once(HudScreenSpellCard.AppearTrigger, .35f)
            .Slide("Body", (0, new Vector2(0, -300)), (.35f, Vector2.Zero, Ease.OutBack));
        var refuse = Clips.Once(HudScreenSpellCard.RefuseTrigger, .32f).Slide("Body",
            (0, Vector2.Zero), (.06f, new Vector2(-16, 0)), (.14f, new Vector2(14, 0)), (.22f, new Vector2(-8, 0)), (.32f, Vector2.Zero));

        // It stays gone for a while, so that it does not come back before the room has dealt the next card.
        var cast = Clips.Once(HudScreenSpellCard.CastTrigger, 3).Fade("Body", (0, 1), (CastSeconds * .5f, 1), (CastSeconds, 0))
            .Slide("Body", (0, Vector2.Zero), (CastSeconds, new Vector2(0, 330), Ease.Out)).Scale("Body", (0, 1), (CastSeconds, 1.35f));

        return Machines.WithActions(null, appear, cast, refuse).Layer("Lock").State("Open")
            .State("Locked", Clips.Once("Locked", .3f).Show("Padlock", (0, true)).Scale("Padlock", (0, 2), (.3f, 1, Ease.OutBack)))
            .On(HudScreenSpellCard.LockTrigger, from: null, to: "Locked").On(HudScreenSpellCard.UnlockTrigger, from: null, to: "Open");
    }
}
