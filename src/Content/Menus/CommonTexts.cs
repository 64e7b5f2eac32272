/*
 * Registers shared words in English, French, German and Spanish, in that order after each key. The
 * group's prefix and the key together make the full name by which a screen asks for a text, as the
 * loading screen does with Common/Loading.
 */
namespace Duvo.Content.Menus;

/// <summary>The words that many screens share.</summary>
public sealed class CommonTexts : IContentPack
{
    public void Build(ContentBuilder content)
    {
        content.BootTexts("Screens/PopupPrompt/")
            .Add("btnConfirm", "Confirm", "Confirmer", "Bestätigen", "Confirmar")
            .Add("btnCancel", "Cancel", "Annuler", "Abbrechen", "Cancelar");

        // The placeholder {[number]} must stay the same in each language, since only the words
        // around it are translated.
        content.Texts("Screens/Generic/")
            .Add("txtLevel", "Level {[number]}", "Niveau {[number]}", "Stufe {[number]}", "Nivel {[number]}")
            .Add("txtLevelMax", "Max level", "Niveau max", "Max. Stufe", "Nivel máx.");

        // German puts a space before the ellipsis when whole words are left out, so the one in its
        // Loading text is meant.
        content.Texts("Common/")
            .Add("Ok", "OK", "OK", "OK", "Vale")
            .Add("Yes", "Yes", "Oui", "Ja", "Sí")
            .Add("No", "No", "Non", "Nein", "No")
            .Add("Continue", "Continue", "Continuer", "Weiter", "Continuar")
            .Add("TapToContinue", "Click to continue", "Clique pour continuer", "Klicke, um fortzufahren", "Haz clic para continuar")
            .Add("Loading", "Loading…", "Chargement…", "Lädt …", "Cargando…")
            .Add("Day", "Day", "Jour", "Tag", "Día")
            .Add("Night", "Night", "Nuit", "Nacht", "Noche");
    }
}
