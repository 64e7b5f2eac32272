using Duvo.Game.Clan.Board;

namespace Duvo.Content.Clan.Board;

/// <summary>A card request as the feed and the current-request prompt show it.</summary>
public static class CardRequestLine
{
    private const string Terms = "Screens/ClanCardRequestCurrentPrompt/";

    /// <summary>The completed look pops and fades; leaving it takes the line away.</summary>
    private static readonly StateMachine Completion = Machines.New("CardRequest")
        .State("Idle")
        .State("Completed", Clips.Once("Completed", 1.6f).Scale("", (0, 1), (.25f, 1.05f, Ease.OutBack), (1.3f, 1)).Fade("", (1.2f, 1), (1.6f, 0)))
        .State("Gone", Clips.Once("Gone", 0).Fade("", (0, 0)))
        .When(Condition.Is("isCompleted"), from: "Idle", to: "Completed").Then("Completed", "Gone")
        .Behaviour("Completed", new CardRequestEventItemStateBehaviour());

    /// <param name="isOwn">The player's own request: no name, no owned count and no give button.</param>
    /// <param name="follows">Whether it plays its completion and leaves; the current-request prompt's copy stays.</param>
    public static RectNode Piece(CardRequestEventItem item, bool isOwn, bool follows = true)
    {
        // The rarity is written on the card's own name plate.
        var face = CardPieces.Face(out item.spellImage, out item.frameImage, out item.gradientImage,
                Text().FontSize(22).Set<Label>(label => label.minScale = .5f).As(out item.rarityText))
            .Size(150, 200).With(CardPieces.ClockMark(48).As(out item.iconImage));
        var progress = Column(
            isOwn ? Text(Terms + "txtYourRequest").FontSize(32).Tint(Theme.Highlight).Align(Anchor.Left).Wide()
                : Text().Literal().FontSize(32).Tint(Theme.Highlight).Align(Anchor.Left).Set<Label>(label => label.minScale = .5f).Wide()
                    .As(out item.usernameText),
            Text().FontSize(40).Align(Anchor.Left).Set<Label>(label => label.minScale = .5f).Wide().As(out item.cardnameText),
            Bar(Swatch.Green, Text().FontSize(30).Fill(2).As(out item.progressText)).Height(46).As(out item.progressFill),
            isOwn ? null : Caption().FontSize(28).Align(Anchor.Left).Wide().As(out item.ownedText)).Gap(4).Grow().As(out item.progressView);
        var completed = Paragraph().Literal().FontSize(34).Tint(Theme.Good).Grow().As(out item.completedText);
        var line = Row(
            face,
            Area(progress.Fill(), completed.Fill().As(out item.completedView).Hidden()).Grow().MinHeight(200),
            isOwn ? null : Buttons.Of(Swatch.Green, null, Icon(Icons.Gift, 48), Text(Terms + "btnGive").FontSize(40)).MinWidth(0).Width(250)
                .As(out item.giveButton)).Gap(20);
        var plate = line.On(Surfaces.Plate(isOwn ? Swatch.Violet : Swatch.Slate)).Pad(20, 16, 20, 28).Named("CardRequest");
        return follows ? plate.Faded(1).Animated(Completion).As(out item.animator) : plate;
    }

    public static CardRequestEventItem Template(bool isOwn) => Template<CardRequestEventItem>(item => Piece(item, isOwn));
}
