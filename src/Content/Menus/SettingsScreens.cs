/*
 * Lays out two prompts, the settings dialog and the language list, and adds the wording for both.
 * Build registers each screen with its controller and a layout method, Settings or Languages.
 * Those methods wire clicks to the view's handlers and hand the nodes that change at run time to
 * the view's fields. The settings are fixed rows made by Option, while the language list is only a
 * template and an empty container.
 */
namespace Duvo.Content.Menus;

/// <summary>The settings prompt, and the language list behind it.</summary>
public sealed class SettingsScreens : IContentPack
{
    private const string Terms = "Screens/SettingsScreen/";
    /// <summary>
    /// Shared by the language and gift code buttons so that their labels match. A longer wording
    /// for either, in any language, has to be checked against this size.
    /// </summary>
    private const float SideBySideSize = 34;

    public void Build(ContentBuilder content)
    {
        content.AddScreen<SettingsPromptController>(EScreen.SettingsPrompt, Prompt<SettingsPromptView>(Settings));
        content.AddScreen<SettingsLanguageSelectionPromptController>(
            EScreen.SettingsLanguageSelectionPrompt, Prompt<SettingsLanguageSelectionPromptView>(Languages));

        // The mark {[id]} stands unchanged in all four versions of txtPlayerId; a translation that
        // alters it would no longer match the others. btnLanguage is not a translation of one
        // word: each language gives its own name, so the button reads "Deutsch" in German and
        // "Español" in Spanish.
        content.Texts(Terms)
            .Add("txtTitle", "Settings", "Réglages", "Einstellungen", "Ajustes")
            .Add("txtPlayerId", "Player no. {[id]}", "Joueur n° {[id]}", "Spieler Nr. {[id]}", "Jugador n.º {[id]}")
            .Add("txtMusic", "Music", "Musique", "Musik", "Música")
            .Add("txtSound", "Sounds", "Sons", "Geräusche", "Sonidos")
            .Add("txtFacebook", "Facebook")
            .Add("txtGooglePlay", "Google Play")
            .Add("txtLanguage", "Language", "Langue", "Sprache", "Idioma")
            .Add("btnLanguage", "English", "Français", "Deutsch", "Español")
            .Add("btnPromoCode", "Gift code", "Code cadeau", "Geschenkcode", "Código de regalo")
            .Add("btnHelp", "Help", "Aide", "Hilfe", "Ayuda");
    }

    /// <summary>
    /// The name and player number are created without a text key and handed to the view, which has
    /// to fill them. For Facebook and Google Play the view receives the whole row besides the
    /// toggle, so icon, label and switch can be shown or hidden as one. The links take their labels
    /// from LegalPages, so only the help button in that grid uses a key from this pack.
    /// </summary>
    private static RectNode Settings(SettingsPromptView view) => Dialog(
        Title(Terms + "txtTitle"),
        Buttons.Close(view.Back),
        // Who is playing, on a sunken well like the toggles below: it only shows, and must not look like a button.
        Row(Icon(Icons.Helmet, 100), Column(
            Heading().Literal().Align(Anchor.Left).Wide().As(out view.usernameButtonTxt),
            Caption().Align(Anchor.Left).Wide().As(out view.playerIdTxt)).Gap(0)).On(Surfaces.Well).Pad(26, 14).Height(160),
        Well(
            Option(Icons.Music, "txtMusic", Toggles.Switch(view.OnMusicToggleClick).As(out view.musicToggleButton)),
            Divider(),
            Option(Icons.Sound, "txtSound", Toggles.Switch(view.OnSoundToggleClick).As(out view.soundToggleButton)),
            Option(Icons.Friends, "txtFacebook", Toggles.Switch(view.OnFacebookButtonClick).As(out view.facebookToggleButton))
                .As(out view.facebookRow),
            Option(Icons.Play, "txtGooglePlay", Toggles.Switch(view.OnGooglePlayButtonClick).As(out view.googlePlayToggleButton))
                .As(out view.googlePlayRow)),
        // Side by side at the one size that the longest of their words, in any language, fits at.
        Row(
            Buttons.Of(Swatch.Blue, view.OnLanguageButtonClick, Icon(Icons.Globe, 64), Text(Terms + "btnLanguage").FontSize(SideBySideSize)).Wide(),
            Buttons.Of(Swatch.Green, view.OnPromoCodeButtonClick, Icon(Icons.Gift, 64), Text(Terms + "btnPromoCode").FontSize(SideBySideSize)).Wide()),
        Cells(2, new(420, 100),
            LegalPages.Link("PrivacyPolicy", view.OnPrivacyPolicyButtonClick),
            LegalPages.Link("TermsOfService", view.OnTermsOfServiceButtonClick),
            LegalPages.Link("FairPlay", view.OnFairPlayButtonClick),
            LegalPages.Link("Credits", view.OnCreditsButtonClick),
            Buttons.Of(Swatch.Slate, view.OnHelpButtonClick, Text(Terms + "btnHelp").FontSize(34)).As(out view.helpButton)));

    /// <summary>
    /// Takes the short key and adds the prefix itself, so callers pass "txtMusic" and not the full
    /// path. The label grows to take the spare width, which pushes the toggle to the right edge and
    /// lines the toggles up from row to row.
    /// </summary>
    private static RectNode Option(Picture icon, string term, RectNode toggle) =>
        Row(Icon(icon, 68), Heading(Terms + term).Align(Anchor.Left).Grow(), toggle).Pad(10, 4);

    /// <summary>
    /// Builds no language entries: it prepares the pattern for one and the place where entries go.
    /// </summary>
    private static RectNode Languages(SettingsLanguageSelectionPromptView view)
    {
        // Each slot made from the template carries its own label and toggle in its fields, and the
        // check mark shows only while that toggle is on.
        view.languageTemplate = Template<SettingsLanguageSelectionSlot>(slot => Toggles.Tab(
            null, Heading().As(out slot.languageTxt), Icon(Icons.Check, 70).At(Anchor.Right, -30, 6).WhenOn()).Height(130)
                .As(out slot.toggle));
        // One column serves as both the toggle group and the container. Being exclusive, it lets
        // one language at a time be on, which covers the slots only if they are put into this same
        // column.
        var list = Column().Exclusive().As(out view.toggleGroup).As(out view.languageContainer);
        return Dialog(Title(Terms + "txtLanguage"), Buttons.Close(view.Back), list).Width(760);
    }
}
