using Duvo.Game.Clan.Notices;

namespace Duvo.Content.Clan.Screens;

/// <summary>
/// The short notice about the player's clan, in green, blue or red, just above the navigation bar and its clan tab: it leaves the
/// top bar, the tabs under it and the screen's header in sight, and covers for its few seconds only the end of a list. Over the
/// hub, whose chest slots sit there, it stands on the hero's stage just above the battle button.
/// </summary>
public sealed class ClanNotice : IContentPack
{
    public void Build(ContentBuilder content) => content.AddNotice<ClanNotificationPromptController>(EScreen.ClanNotificationPrompt,
        Sheer<ClanNotificationPromptView>(view =>
        {
            view.liftOverHub = High - Low;
            return Area(
                    Tone(Swatch.Green, out view.positiveView, out view.positiveButton),
                    Tone(Swatch.Blue, out view.neutralView, out view.neutralButton),
                    Tone(Swatch.Red, out view.negativeView, out view.negativeButton))
                .Size(960, 190).Pin(Anchor.Bottom, 0, Low).As(out view.notice);
        }));

    // Heights of the notice's centre over the display's foot: above the navigation bar, and above the hub's battle button.
    private const float Low = Theme.NavigationHeight + 125, High = 830;

    private static RectNode Tone(Swatch swatch, out ClanNotificationDisplay display, out UButton button)
    {
        ClanNotificationDisplay shown = null!;
        var tone = Item<ClanNotificationDisplay>(each =>
        {
            shown = each;
            return Area(
                Buttons.Around(Art(Surfaces.Plate(swatch)).Fill()).Fill().Named("Dismiss"),
                Row(
                    LoadedArt().Size(120, 144).As(out each.iconImage),
                    Column(
                        Heading().Literal().Align(Anchor.Left).Wide().As(out each.usernameText),
                        Text().Literal().Wrapping().Align(Anchor.Left).Wide().As(out each.messageText)).Gap(4).Grow()).Gap(20).Fill(new(26, 14, 26, 24)));
        }).Fill().Hidden();
        display = shown;
        button = tone.Part<UButton>();
        return tone;
    }
}
