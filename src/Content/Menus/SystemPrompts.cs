/*
 * Registers four prompts: the general popup, the name entry, a text input preview and the choice
 * between two accounts. Each layout binds buttons to handlers on its view and hands the view the
 * nodes that are filled or switched at run time. Deal and Account build the pieces that occur
 * twice in a prompt. Most wording is added at the end by AddTexts, while the input preview adds
 * its own beside its layout.
 */
namespace Duvo.Content.Menus;

/// <summary>The general popup, and the prompts that ask for a name, an account or some text.</summary>
public sealed class SystemPrompts : IContentPack
{
    /// <summary>
    /// Prefixes shared by the layouts and by AddTexts, so that a key used in a screen and the key
    /// its wording is stored under cannot drift apart.
    /// </summary>
    private const string NameTerms = "Screens/UsernameSelection/", AccountTerms = "Screens/SelectAccount/";
    private const string PopupTerms = "Screens/PopupPrompt/";

    public void Build(ContentBuilder content)
    {
        // One layout serves many popups, so title, message and button labels have no fixed text
        // and are reached through the view. The single button and the row of two are both built,
        // as are the art and the price row; whoever opens the popup has to hide what it does not
        // need. The icon and artObject fields come from the same node, and the tile takes its size
        // from PopupPromptView.IconArt.
        content.AddScreen<PopupPromptController>(EScreen.PopupPrompt, Prompt<PopupPromptView>(view => Dialog(
            Title().As(out view.titleTxt),
            Buttons.Close(view.OnCloseButtonClick).As(out view.closeButton),
            CardPieces.PreviewTile(PopupPromptView.IconArt.Width, PopupPromptView.IconArt.Height).As(out view.icon).As(out view.artObject),
            Paragraph().FontSize(44).Align(Anchor.Center).MinHeight(120).As(out view.messageTxt),
            Row(
                Deal(PopupTerms + "txtPrice", out view.priceTxt).As(out view.priceObject),
                Deal(PopupTerms + "txtYouGet", out view.gainTxt).As(out view.gainObject)).As(out view.dealObject),
            Buttons.Gold(null, view.OnSingleButtonClick).MinWidth(400).As(out view.singleConfirmButton),
            Row(
                Buttons.Blue(null, view.OnDualCancelButtonClick).Wide().As(out view.dualCancelButton),
                Buttons.Gold(null, view.OnDualConfirmButtonClick).Wide().As(out view.dualConfirmButton)
                    .Marks(view, ETutorialUiAnchor.Button_Confirm)).As(out view.dualButtonsObject))));

        // With close set to null there is no close button, so Confirm is the only button offered.
        // The input box limits a name to 16 characters; the layout sets no minimum. Confirm takes
        // its label from the popup's keys and not from NameTerms.
        content.AddScreen<UsernameSelectionPromptController>(EScreen.UsernameSelectionPrompt,
            Prompt<UsernameSelectionPromptView>(view => Dialog(
            Title(NameTerms + "txtTitle"),
            close: null,
            Paragraph(NameTerms + "txtMessage"),
            InputBox(NameTerms + "txtPlaceholder", limit: 16).As(out view.inputField),
            Row(Buttons.Gold("Screens/PopupPrompt/btnConfirm", view.OnConfirmButtonClick).MinWidth(400).As(out view.confirmButton))
                .Height(Theme.ButtonHeight))));

        // Uses a bare centred panel instead of a dialog, so it has no title and no close button.
        // The check button beside the input calls the view's OnClose, which makes it the way out
        // that this layout offers.
        content.AddScreen<KeyboardInputPreviewPromptController>(
            EScreen.KeyboardInputPreviewPrompt,
            Prompt<KeyboardInputPreviewPromptView>(view =>
                Panel(
                        Caption("Screens/KeyboardInputPreview/txtLabel").Align(Anchor.Left).Wide(),
                        Row(InputBox("Screens/KeyboardInputPreview/txtPlaceholder").As(out view.inputField), Buttons.Square(Icons.Check, view.OnClose)))
                    .Gap(12).Width(1000).At(Anchor.Center)));
        content.Texts("Screens/KeyboardInputPreview/")
            .Add("txtLabel", "Your message", "Ton message", "Deine Nachricht", "Tu mensaje")
            .Add("txtPlaceholder", "Type here…", "Écris ici…", "Hier tippen …", "Escribe aquí…");

        // Offers exactly two accounts and, with close set to null, no button to leave without
        // choosing.
        content.AddScreen<SelectAccountPromptController>(EScreen.SelectAccountPrompt, Prompt<SelectAccountPromptView>(view =>
        {
            // Both pictures are added once, and their ids are then shared by all the account types
            // below.
            var textures = content.Table<TextureTable>();
            var (local, linked) = (textures.Add("Account_Local", Icons.Helmet), textures.Add("Account_Linked", Icons.Globe));
            // Gives each AccountType an icon: GAME gets the helmet and every other type the globe,
            // so FACEBOOK and GOOGLE look alike. A new type gets the globe without a change here,
            // but its txtKind wording must be added by hand.
            view.acountsIconData =
                [.. Enum.GetValues<AccountType>().Select(type =>
                    new SelectAccountPromptView.AccountsIconData(type, type == AccountType.GAME ? local : linked))];
            // The order of the two calls matters: each appends to the view's lists of names and
            // kinds, so index 0 belongs to firstItem and OnFirstButtonClick, and index 1 to the
            // second pair. Swapping them would put one account's name on the other's button.
            return Dialog(Title(AccountTerms + "txtTitle"), close: null, Paragraph(AccountTerms + "txtMessage"), Row(
                Account(view, LoadedArt().As(out view.firstItem), view.OnFirstButtonClick),
                Account(view, LoadedArt().As(out view.secondItem), view.OnSecondButtonClick)));
        }));

        AddTexts(content);
    }

    /// <summary>
    /// The caption is fixed by its key, while the amount starts without text and goes back to the
    /// caller through the out parameter, so that the view can fill it in. The popup uses it for
    /// both the price and the gain.
    /// </summary>
    private static RectNode Deal(string term, out Label amount) =>
        Well(Caption(term), Heading().Tint(Theme.Highlight).As(out amount)).Gap(2).Pad(20, 14).Wide();

    /// <summary>
    /// The whole plate is the button, so a click on the picture or the name counts as well. The
    /// name and kind labels go into lists on the view instead of fields, which is why the order of
    /// calls decides whose they are.
    /// </summary>
    private static RectNode Account(SelectAccountPromptView view, RectNode icon, Action onClick) =>
        Buttons.Around(Plate(Swatch.Blue, icon.Size(150), Heading().Literal().Into(view.usernameTxts),
            Caption().Into(view.accountKindTxts)).Height(340), onClick).Wide();

    /// <summary>
    /// The txtError wordings are not placed by the name prompt's layout; they are stored under its
    /// prefix to be looked up by key. The minimum of three characters is spelled out in words, so a
    /// change to that rule means editing all four languages.
    /// </summary>
    private static void AddTexts(ContentBuilder content)
    {
        content.Texts(NameTerms)
            .Add("txtTitle", "What's your name?", "Comment t’appelles-tu ?", "Wie heißt du?", "¿Cómo te llamas?")
            .Add("txtMessage",
                "Other players will see it in battles and in clans.",
                "Les autres joueurs verront ton nom en combat et dans les clans.",
                "Andere sehen deinen Namen in Kämpfen und Clans.",
                "Los demás verán tu nombre en las batallas y en los clanes.")
            .Add("txtPlaceholder", "Your name", "Ton nom", "Dein Name", "Tu nombre")
            .Add("txtErrorTitle", "Not quite", "Pas tout à fait", "Nicht ganz", "Casi")
            .Add("txtErrorEmpty",
                "A name needs at least three characters.",
                "Un nom doit compter au moins trois caractères.",
                "Ein Name braucht mindestens drei Zeichen.",
                "El nombre necesita al menos tres caracteres.")
            .Add("txtErrorAlreadyTaken", "That name is taken.", "Ce nom est déjà pris.", "Dieser Name ist vergeben.",
                "Ese nombre ya está en uso.")
            .Add("txtErrorInappropriate",
                "Please choose a friendlier name.", "Choisis un nom plus aimable.", "Bitte wähle einen netteren Namen.",
                "Elige un nombre más amable.")
            .Add("txtErrorUnseen",
                "Names may hold only letters, digits, signs and plain spaces that everyone can see.",
                "Un nom ne peut contenir que des lettres, chiffres, signes et espaces simples visibles par tous.",
                "Ein Name darf nur Buchstaben, Ziffern, Zeichen und einfache Leerzeichen enthalten, die alle sehen.",
                "Un nombre solo puede llevar letras, cifras, signos y espacios simples que todos vean.")
            .Add("txtErrorUnableToValidate",
                "The name could not be checked. Please try again.",
                "Impossible de vérifier ce nom. Réessaie.",
                "Der Name konnte nicht geprüft werden. Versuche es erneut.",
                "No se ha podido comprobar el nombre. Inténtalo de nuevo.");

        content.Texts(PopupTerms)
            .Add("txtPrice", "Price", "Prix", "Preis", "Precio")
            .Add("txtYouGet", "You get", "Tu obtiens", "Du erhältst", "Recibes");

        // The ending of txtKindGAME is spelled exactly like AccountType.GAME, and the other
        // endings follow the same style. Keep that spelling, capitals included, when adding a
        // kind.
        content.Texts(AccountTerms)
            .Add("txtTitle", "Choose an account", "Choisis un compte", "Wähle ein Konto", "Elige una cuenta")
            .Add("txtMessage",
                "Two accounts were found. Which one do you want to play with?",
                "Deux comptes ont été trouvés. Avec lequel veux-tu jouer ?",
                "Es wurden zwei Konten gefunden. Mit welchem möchtest du spielen?",
                "Hemos encontrado dos cuentas. ¿Con cuál quieres jugar?")
            .Add("txtKindGAME", "On this computer", "Sur cet ordinateur", "Auf diesem Computer", "En este ordenador")
            .Add("txtKindFACEBOOK", "Linked to Facebook", "Lié à Facebook", "Mit Facebook verknüpft", "Vinculada a Facebook")
            .Add("txtKindGOOGLE", "Linked to Google Play", "Lié à Google Play", "Mit Google Play verknüpft", "Vinculada a Google Play")
            .Add("txtKindGAMECENTER", "Linked to Game Center", "Lié à Game Center", "Mit Game Center verknüpft",
                "Vinculada a Game Center");
    }
}
