/*
 * Adds a title, a button label and a message for each of six failed requests, all under the popup
 * prompt's texts. Build lists the requests, and its local Add spells the three keys from the
 * request's name.
 */
namespace Duvo.Content.Loot;

/// <summary>The popups for a request about a chest or a quest that failed.</summary>
public sealed class LootErrors : IContentPack
{
    /// <summary>
    /// Labels in the order English, French, German, Spanish. Add reads them by position, so each
    /// array needs all four entries.
    /// </summary>
    private static readonly string[] Okay = ["OK", "OK", "OK", "Aceptar"];
    private static readonly string[] Retry = ["Try again", "Réessayer", "Erneut versuchen", "Reintentar"];

    public void Build(ContentBuilder content)
    {
        Add("StartChest", Okay, "Chest not started", "Coffre non lancé", "Truhe nicht gestartet", "Cofre sin iniciar");
        Add("UnlockChest", Okay, "Chest not unlocked", "Coffre non déverrouillé", "Truhe nicht entriegelt", "Cofre sin desbloquear");
        Add("OpenChest", Okay, "Chest not opened", "Coffre non ouvert", "Truhe nicht geöffnet", "Cofre sin abrir");
        Add("ClaimQuest", Okay, "Reward not claimed", "Récompense non reçue", "Belohnung nicht abgeholt", "Recompensa sin reclamar");
        // The two requests that load data offer to try again; the four actions above are just
        // acknowledged.
        Add("GetChest", Retry, "Chests not loaded", "Coffres non chargés", "Truhen nicht geladen", "Cofres sin cargar");
        Add("GetActiveQuest", Retry, "Quests not loaded", "Quêtes non chargées", "Quests nicht geladen", "Misiones sin cargar");

        // "GetChest" yields TitleGetChestError, ButtonGetChestError and MessageGetChestError. The
        // message is the same for each request, so the title alone tells them apart.
        void Add(string request, string[] button, string english, string french, string german, string spanish) =>
            content.Texts("Screens/PopupPrompt/")
                .Add($"Title{request}Error", english, french, german, spanish)
                .Add($"Button{request}Error", button[0], button[1], button[2], button[3])
                .Add($"Message{request}Error",
                    "That did not get through. Check your connection and try again.",
                    "Ça n’a pas abouti. Vérifie ta connexion et réessaie.",
                    "Das hat nicht geklappt. Prüfe deine Verbindung und versuch es noch einmal.",
                    "No ha funcionado. Comprueba tu conexión y vuelve a intentarlo.");
    }
}
