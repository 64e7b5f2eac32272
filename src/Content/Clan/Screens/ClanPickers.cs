/*
 * Registers two choosing prompts in one pass of Build. For each, the lambda first stores an item
 * template in the view, then returns the dialog tree, whose scrolling list becomes the view's
 * content. Banners are plain buttons with a separate mark, while locations are toggles that carry
 * their own look.
 */
using Duvo.Game.Clan.Pickers;

namespace Duvo.Content.Clan.Screens;

/// <summary>The prompts that pick a clan's banner and a location.</summary>
public sealed class ClanPickers : IContentPack
{
    /// <summary>
    /// Prefix of the text keys, used both by the titles and by the table at the end of Build, so
    /// the two must keep using the same one.
    /// </summary>
    private const string Terms = "Screens/ClanPickers/";

    public void Build(ContentBuilder content)
    {
        // The mark starts hidden and does not follow the button, so it shows only once something
        // turns on item.currentView.
        content.AddScreen<ClanBannerPromptController>(EScreen.ClanBannerPrompt, Prompt<ClanBannerPromptView>(view =>
        {
            // The clan's banner so far wears the glow and the tick that mark a choice elsewhere in the game.
            view.clanBannerTemplate = Template<ClanBannerItem>(item => Buttons.Around(Area(
                    LoadedArt().Size(180, 216).As(out item.bannerImage),
                    Area(
                            Art(Surfaces.Selection).Tint(Theme.Highlight).Fill(-6),
                            Icon(Surfaces.Disc(Swatch.Green), 64).With(Icon(Icons.Check, 44).At(Anchor.Center)).Pin(Anchor.BottomRight, -16, 16))
                        .Fill().As(out item.currentView).Hidden())
                .Size(180, 216)).As(out item.bannerButton));
            return Area(Buttons.Anywhere(view.Back), Dialog(Title(Terms + "titleBanner"), Buttons.Close().As(out view.closeButton),
                ScrollGrid(4, new(196, 230)).ItemsAs(out view.content).Height(1200)));
        }));

        // Unlike the banner's mark, the blue plate and the tick follow the toggle through WhenOn,
        // so the item needs no field for them.
        content.AddScreen<ClanLocationPromptController>(EScreen.ClanLocationPrompt, Prompt<ClanLocationPromptView>(view =>
        {
            view.clanLocationTemplate = Template<ClanLocationItem>(item => Toggles.Around(Area(
                    Art(Surfaces.Plate(Swatch.Slate)).Fill(),
                    Art(Surfaces.Plate(Swatch.Blue)).Fill().WhenOn(),
                    Text().Align(Anchor.Left).Fill(new(36, 8, 100, 18)).As(out item.locationText),
                    Icon(Icons.Check, 56).Pin(Anchor.Right, -30).WhenOn()).Height(110).Wide())
                .As(out item.locationButton));
            return Area(Buttons.Anywhere(view.Back), Dialog(Title(Terms + "titleLocation"), Buttons.Close().As(out view.closeButton),
                ScrollList().ItemsAs(out view.content).Height(1200)));
        }));

        content.Texts(Terms)
            .Add("titleBanner", "Choose a banner", "Choisis une bannière", "Wähle ein Banner", "Elige un estandarte")
            .Add("titleLocation", "Choose a location", "Choisis un lieu", "Wähle einen Ort", "Elige un lugar");
    }
}
