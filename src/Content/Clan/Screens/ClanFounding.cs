/*
 * Lays out one prompt for two jobs, founding a clan and changing the settings of an existing one,
 * and adds its words. The layout holds the pieces of both modes at once and stores them in
 * ClanCreationPromptView, so that ClanCreationPromptController can show the set that fits. Setting
 * draws the rows for location, joining and minimum trophies, whose captions come from
 * ClanBrowsing.
 */
using Duvo.Contracts.Tables;
using Duvo.Game.Clan.Founding;

namespace Duvo.Content.Clan.Screens;

/// <summary>The prompt that founds a clan, and that changes the settings of one.</summary>
public sealed class ClanFounding : IContentPack
{
    private const string Terms = "Screens/ClanCreationPrompt/";
    /// <summary>
    /// Borrowed so that the three settings read the same here as in the clan search. Their words
    /// are added in ClanBrowsing.Build, not below.
    /// </summary>
    private const string Search = ClanBrowsing.Terms;

    public void Build(ContentBuilder content)
    {
        // The layout below does not name ICN_Alert; this entry puts the warning icon in the
        // texture table for a look-up by that name.
        content.Table<TextureTable>().Add("ICN_Alert", Icons.Warning);
        // The two modes meet in three places. Both titles fill one area and neither starts hidden;
        // nameFieldHolder, for typing, stands above nameTextHolder, which shows a fixed name and
        // starts hidden; and Create shares the bottom row with Disband and Save. The pieces of the
        // other mode have to be hidden when the prompt opens, disbandGap along with its button, or
        // 120 of empty space stays behind. The length limits come from GuildTable, so the fields
        // follow when those constants change.
        content.AddScreen<ClanCreationPromptController>(EScreen.ClanCreationPrompt, Prompt<ClanCreationPromptView>(view => Dialog(
            Area(Title(Terms + "titleCreate").Fill().As(out view.creationView), Title(Terms + "titleEdit").Fill().As(out view.editView)),
            Buttons.Close().As(out view.closeButton),
            Row(
                Column(
                    LoadedArt().Size(170, 204).As(out view.bannerImage),
                    Buttons.Blue(Terms + "btnBanner").FontSize(34).Height(96).MinWidth(200).As(out view.browseBannerButton)).Gap(10),
                Column(
                    Caption(Terms + "txtName").Align(Anchor.Left).Wide(),
                    InputBox(Terms + "txtNamePlaceholder", limit: GuildTable.LongestName).Wide().As(out view.nameInput).As(out view.nameFieldHolder),
                    Heading().Literal().Align(Anchor.Left).Height(104).Wide().As(out view.nameText).As(out view.nameTextHolder).Hidden(),
                    Caption(Terms + "txtNameError").Tint(Theme.Bad).Align(Anchor.Left).Wide().As(out view.nameErrorView).Hidden(),
                    Caption(Terms + "txtDescription").Align(Anchor.Left).Wide(),
                    InputBox(Terms + "txtDescriptionPlaceholder", limit: GuildTable.LongestDescription, height: 190).Wide().As(out view.descriptionInput)).Gap(8).Width(610))
                .Gap(24).Align(Anchor.Top),
            Well(
                Setting(Search + "txtLocation",
                    Text().As(out view.locationText).Grow(),
                    Buttons.Square(Icons.Globe).Size(88).As(out view.browseLocationButton)),
                Setting(Search + "txtType",
                    Buttons.Square(Icons.Left).Size(88).As(out view.previousButton),
                    Text().As(out view.typeText).Grow(),
                    Buttons.Square(Icons.Right).Size(88).As(out view.nextButton)),
                Setting(Search + "txtMinimum",
                    Buttons.Square(Icons.Minus).Size(88).As(out view.minusButton),
                    Row(Icon(Icons.Trophy, 48), Text().As(out view.pointsText)).Gap(8).Grow(),
                    Buttons.Square(Icons.Plus).Size(88).As(out view.plusButton))).Gap(12),
            Row(
                Buttons.Of(Swatch.Gold, null, Text(Terms + "btnCreate"), Icon(Icons.Coin, 60), Text().As(out view.costText))
                    .MinWidth(520).As(out view.createButton),
                // The clan's end is a smaller button, kept well apart from Save so that neither is pressed for the other.
                Buttons.Of(Swatch.Red, null, Text(Terms + "btnDisband").FontSize(36)).Height(96).As(out view.disbandButton),
                Spacer(120).As(out view.disbandGap),
                Buttons.Gold(Terms + "btnSave").MinWidth(320).As(out view.saveButton)).Gap(Theme.Gap),
            Text().Tint(Theme.Bad).Wrapping().Align(Anchor.Center).Wide().As(out view.shortOfCoinsTxt).Hidden())));

        // The price is put in place of {[cost]} at run time, so a new CreateCost needs no edit
        // here. The three characters in txtNameError are written out in words, and have to be
        // changed in four languages if that rule changes.
        content.Texts(Terms)
            .Add("titleCreate", "Found a clan", "Fonder un clan", "Clan gründen", "Fundar un clan")
            .Add("titleEdit", "Clan settings", "Réglages du clan", "Clan-Einstellungen", "Ajustes del clan")
            .Add("btnBanner", "Banner", "Bannière", "Banner", "Estandarte")
            .Add("txtName", "Name", "Nom", "Name", "Nombre")
            .Add("txtNamePlaceholder", "Your clan's name", "Le nom de ton clan", "Name deines Clans", "Nombre de tu clan")
            .Add("txtNameError", "A name needs at least three characters.", "Un nom doit compter au moins trois caractères.",
                "Ein Name braucht mindestens drei Zeichen.", "El nombre necesita al menos tres caracteres.")
            .Add("txtDescription", "Description", "Description", "Beschreibung", "Descripción")
            .Add("txtDescriptionPlaceholder", "Tell others about your clan", "Présente ton clan", "Erzähl von deinem Clan", "Cuenta algo de tu clan")
            .Add("btnCreate", "Found", "Fonder", "Gründen", "Fundar")
            .Add("txtShortOfCoins", "You need {[cost]} coins to found a clan.", "Il te faut {[cost]} pièces pour fonder un clan.",
                "Du brauchst {[cost]} Münzen, um einen Clan zu gründen.", "Necesitas {[cost]} monedas para fundar un clan.")
            .Add("btnSave", "Save", "Enregistrer", "Speichern", "Guardar")
            .Add("btnDisband", "Disband", "Dissoudre", "Auflösen", "Disolver");
        // These two speak of the clan's name and description but stand under another screen's
        // prefix. Prefix and name together make the key, so moving them under Terms would change
        // it.
        content.Texts("Screens/UsernameSelection/")
            .Add("txtErrorGuildNameInappropriate", "Please choose a friendlier clan name.", "Choisis un nom de clan plus aimable.",
                "Bitte wähle einen netteren Clannamen.", "Elige un nombre de clan más amable.")
            .Add("txtErrorDescriptionInappropriate", "Please choose a friendlier description.", "Choisis une description plus aimable.",
                "Bitte wähle eine nettere Beschreibung.", "Elige una descripción más amable.");
    }

    /// <summary>
    /// Has the shape of the row in ClanBrowsing but is private to this class, with a caption of 280
    /// instead of 300. A change to one does not reach the other.
    /// </summary>
    private static RectNode Setting(string term, params IEnumerable<RectNode?> controls) => Row(
        Caption(term).Align(Anchor.Left).Width(280),
        Row(controls).Gap(12).Grow()).Gap(12).Height(96);
}
