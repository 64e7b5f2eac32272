/*
 * Registers the built-in texts for number formats and for the start-up screen and its popups, in
 * two groups. A group's prefix and a key together form the full term: "General/Boot/" and
 * "tagline" give the "General/Boot/tagline" that BootScreenTemplate shows on its ribbon. The texts
 * of a term stand in a fixed order, English, French, German, Spanish, so a swapped pair would
 * compile and still show the wrong language. Renaming a key means changing the place that asks for
 * it as well.
 */
namespace Duvo.Content.App;

/// <summary>The terms of start-up. They are built in, because the other texts come with the content.</summary>
public sealed class BootTexts : IContentPack
{
    /// <summary>
    /// The number terms are building blocks, not sentences. With these marks 1234567.5 reads
    /// 1,234,567.5 in English and 1.234.567,5 in German and Spanish, while French has no-break
    /// spaces between the groups and a comma before the decimals. In "percent", {0} takes the
    /// number, and only English puts the sign straight after it. "hour" and "second" are given a
    /// single text, since the letter is the same in the four languages.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        // French groups digits with a no-break space, so that a number never breaks across two lines.
        content.BootTexts("General/Numbers/")
            .Add("group_mark", ",", "\u00A0", ".", ".")
            .Add("decimal_mark", ".", ",", ",", ",")
            .Add("percent", "{0}%", "{0} %", "{0} %", "{0} %")

            // The letters that follow the days, hours, minutes and seconds of a countdown: Tag is T, jour is j, and m is a metre
            // where minutes are min.
            .Add("day", "d", "j", "T", "d")
            .Add("hour", "h")
            .Add("minute", "m", "min", "min", "min")
            .Add("second", "s");
        // Placeholders must survive translation unchanged. The progress terms take their
        // percentage at {0}, but "getting_assets" has its zero written out and takes no value, and
        // "popup_assetbundle_desc01" has the named {size} instead. The percentages here carry
        // their own sign and spacing, so they do not follow a change to the "percent" term above.
        // Most errors come as a title and a text; "error_must_update_text" has a button term of
        // its own but no title.
        content.BootTexts("General/Boot/")
            .Add("tagline", "Day & Night Tactics", "Tactique de jour et de nuit", "Taktik bei Tag und Nacht", "Táctica de día y de noche")
            .Add("getting_assets",
                "Getting Assets (0%)", "Récupération des ressources (0 %)", "Ressourcen werden geholt (0 %)", "Obteniendo recursos (0 %)")
            .Add("getting_asset", "Downloading… {0}%", "Téléchargement… {0} %", "Wird geladen … {0} %", "Descargando… {0} %")
            .Add("validating_asset",
                "Checking files… {0}%", "Vérification… {0} %", "Dateien werden geprüft … {0} %", "Comprobando… {0} %")
            .Add("completing_update", "Almost there…", "Presque fini…", "Fast geschafft …", "Ya casi está…")
            .Add("initialize_engine",
                "Waking the heroes… {0}%", "Réveil des héros… {0} %", "Helden erwachen … {0} %", "Despertando héroes… {0} %")
            .Add("retry", "Try again", "Réessayer", "Erneut versuchen", "Reintentar")
            .Add("quit", "Quit", "Quitter", "Beenden", "Salir")
            .Add("waiting_on_connection_text", "Connecting…", "Connexion…", "Verbindung wird aufgebaut …", "Conectando…")
            .Add("waiting_on_connection_failed_text",
                "The server cannot be reached",
                "Le serveur est injoignable",
                "Der Server ist nicht erreichbar",
                "No se puede acceder al servidor")
            .Add("error_connect_server_title", "Server trouble", "Problème de serveur", "Serverproblem", "Problema del servidor")
            .Add("error_connect_server_text",
                "The server did not answer properly. Give it a moment and try again.",
                "Le serveur n’a pas répondu correctement. Patiente un instant et réessaie.",
                "Der Server hat nicht richtig geantwortet. Warte kurz und versuche es erneut.",
                "El servidor no ha respondido bien. Espera un momento y vuelve a intentarlo.")
            .Add("error_must_update_text",
                "This server needs a newer Duvo",
                "Ce serveur exige un Duvo plus récent",
                "Dieser Server braucht ein neueres Duvo",
                "Este servidor necesita un Duvo más reciente")
            .Add("error_must_update_button", "Update", "Mettre à jour", "Aktualisieren", "Actualizar")
            .Add("error_download_no_internet_title", "Connection lost", "Connexion perdue", "Verbindung verloren", "Conexión perdida")
            .Add("error_download_no_internet_text",
                "The download will carry on as soon as the connection is back.",
                "Le téléchargement reprendra dès le retour de la connexion.",
                "Der Download geht weiter, sobald die Verbindung wieder steht.",
                "La descarga continuará en cuanto vuelva la conexión.")
            .Add("error_download_title", "Download failed", "Échec du téléchargement", "Download fehlgeschlagen", "Error de descarga")
            .Add("error_download_text",
                "Some files did not arrive in one piece. Those that did are kept.",
                "Certains fichiers ne sont pas arrivés intacts. Les autres sont conservés.",
                "Einige Dateien kamen nicht heil an. Die übrigen bleiben erhalten.",
                "Algunos archivos no llegaron enteros. Los demás se conservan.")
            .Add("popup_assetbundle_title", "New content", "Nouveau contenu", "Neue Inhalte", "Contenido nuevo")
            .Add("popup_assetbundle_desc01",
                "Duvo needs to download {size}.",
                "Duvo doit télécharger {size}.",
                "Duvo muss {size} herunterladen.",
                "Duvo necesita descargar {size}.")
            .Add("popup_assetbundle_desc02",
                "It is kept for next time.",
                "Tout est conservé pour la prochaine fois.",
                "Alles bleibt fürs nächste Mal gespeichert.",
                "Se guardará para la próxima vez.")
            .Add("popup_assetbundle_confirm", "Download", "Télécharger", "Herunterladen", "Descargar")
            .Add("error_init_title", "Something went wrong", "Un problème est survenu", "Etwas ist schiefgelaufen", "Algo ha fallado")
            .Add("error_init_text",
                "Duvo could not finish starting. Check your connection and try again.",
                "Duvo n’a pas pu démarrer. Vérifie ta connexion et réessaie.",
                "Duvo konnte nicht starten. Prüfe deine Verbindung und versuche es erneut.",
                "Duvo no ha podido iniciarse. Revisa tu conexión y vuelve a intentarlo.");
    }
}
