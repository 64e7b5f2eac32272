/*
 * Adds the purchase texts to the content, each under a key and in four languages, whose order is
 * fixed: English, French, German, Spanish. Build writes the single texts itself and leaves the
 * repeated patterns to AddUnlock and AddError. Marks such as {[cost]} stay in the stored text to
 * be filled in later, so their names must be the same in each language.
 */
namespace Duvo.Content.Deck;

/// <summary>The questions, refusals and errors around upgrades and unlocks.</summary>
public sealed class PurchaseTexts : IContentPack
{
    /// <summary>
    /// Being a plain string, it keeps its braces when put into an interpolated one: the English
    /// titleUpgradeCard is stored as "Upgrade this spell for {[cost]} {[currency]}?". Typed
    /// directly into a $ string, the same marks would be read as C# expressions.
    /// </summary>
    private const string Price = "{[cost]} {[currency]}";

    public void Build(ContentBuilder content)
    {
        // This refusal alone goes under the shop's prefix; the other texts here go under the
        // popup's.
        content.Texts("Screens/ShopScreen/")
            .Add("txtNotEnoughCoins", "Not enough coins", "Pas assez de pièces", "Nicht genug Münzen", "Te faltan monedas");

        // The two shortage texts hold their marks directly and so are not interpolated strings.
        // They name {[held]} beside {[cost]}, so whoever shows them has to supply both values.
        content.Texts("Screens/PopupPrompt/")
            .Add("titleUpgradeCard", $"Upgrade this spell for {Price}?", $"Améliorer ce sort pour {Price} ?",
                $"Zauber für {Price} verbessern?", $"¿Mejorar el hechizo por {Price}?")
            .Add("titleUpgradeHireling", $"Upgrade this hireling for {Price}?", $"Améliorer ce mercenaire pour {Price} ?",
                $"Söldner für {Price} verbessern?", $"¿Mejorar al mercenario por {Price}?")
            .Add("txtGoToShop", "Get more in the shop?", "En obtenir dans la boutique ?", "Im Laden mehr holen?", "¿Conseguir más en la tienda?")
            .Add("btnNoThanks", "No, thanks", "Non merci", "Nein, danke", "No, gracias")
            .Add("titleNotEnoughRedevoved", "Not enough Vudizura", "Pas assez de Vudizura", "Nicht genug Vudizura", "Te falta Vudizura")
            .Add("txtNotEnoughRedevoved", "Look for more Vudizura in the shop?", "Chercher du Vudizura dans la boutique ?",
                "Im Laden nach mehr Vudizura schauen?", "¿Buscar más Vudizura en la tienda?")
            .Add("txtShortageCoins", "This costs {[cost]} and you have {[held]}. Coin packs are sold for Vudizura in the shop.",
                "Il faut {[cost]} et tu as {[held]}. La boutique vend des pièces contre du Vudizura.",
                "Das kostet {[cost]}, du hast {[held]}. Im Laden gibt es Münzen für Vudizura.",
                "Cuesta {[cost]} y tienes {[held]}. La tienda vende monedas a cambio de Vudizura.")
            .Add("txtShortageVudizura", "This costs {[cost]} and you have {[held]}. Vudizura is won in quests, chests and events.",
                "Il faut {[cost]} et tu as {[held]}. Le Vudizura se gagne avec les quêtes, les coffres et les événements.",
                "Das kostet {[cost]}, du hast {[held]}. Vudizura gewinnst du mit Quests, Truhen und Events.",
                "Cuesta {[cost]} y tienes {[held]}. El Vudizura se gana en misiones, cofres y eventos.")
            .Add("btnGetCoins", "Get coins", "Des pièces", "Münzen holen", "Monedas")
            .Add("btnWinVudizura", "How to win it", "En gagner", "So gewinnst du", "Cómo ganarlo")
            .Add("txtDaySkin", "A skin for the day", "Une tenue de jour", "Ein Tageskostüm", "Un atuendo de día")
            .Add("txtNightSkin", "A skin for the night", "Une tenue de nuit", "Ein Nachtkostüm", "Un atuendo de noche")
            .Add("txtActiveAbility", "Active ability", "Capacité active", "Aktive Fähigkeit", "Habilidad activa")
            .Add("txtPassiveAbility", "Passive ability", "Capacité passive", "Passive Fähigkeit", "Habilidad pasiva")
            .Add("titleNotEnoughOrbs", "Not enough orbs", "Pas assez d’orbes", "Nicht genug Kugeln", "No tienes orbes suficientes")
            .Add("txtNotEnoughOrbs", "Upgrade your cards to gain levels. Each level brings orbs.",
                "Améliore tes cartes pour gagner des niveaux. Chaque niveau rapporte des orbes.",
                "Verbessere deine Karten, um aufzusteigen. Jede Stufe bringt Kugeln.",
                "Mejora tus cartas para subir de nivel. Cada nivel te da orbes.");

        // The item is itself a mark, passed as an ordinary string, which gives "Unlock {[skin]}
        // for {[cost]} {[currency]}?" in English.
        AddUnlock(content, "titleUnlockSkin", "{[skin]}");
        AddUnlock(content, "titleUnlockAbility", "{[ability]}");
        // The name is the common ending of three keys: TitleCardUpgradeError,
        // MessageCardUpgradeError and ButtonCardUpgradeError.
        AddError(content, "CardUpgradeError", ("Upgrade failed", "Échec de l’amélioration", "Verbesserung fehlgeschlagen", "Error al mejorar"));
        AddError(content, "AbilityPurchaseError", ("Unlock failed", "Échec du déblocage", "Freischalten fehlgeschlagen", "Error al desbloquear"));
        AddError(content, "InGamePurchaseError", ("Purchase failed", "Échec de l’achat", "Kauf fehlgeschlagen", "Error en la compra"));
    }

    /// <summary>
    /// The item is a value set into a whole sentence per language, not a piece glued to the end,
    /// because its place differs: German begins with it.
    /// </summary>
    private static void AddUnlock(ContentBuilder content, string term, string item) => content.Texts("Screens/PopupPrompt/").Add(term,
        $"Unlock {item} for {Price}?", $"Débloquer {item} pour {Price} ?", $"{item} für {Price} freischalten?", $"¿Desbloquear {item} por {Price}?");

    /// <summary>
    /// Only the title differs between errors; the message and the button repeat the same words
    /// under keys of their own. Callers pass the titles without names, so the tuple's order alone
    /// decides which language each one lands in.
    /// </summary>
    private static void AddError(ContentBuilder content, string name, (string En, string Fr, string De, string Es) title) =>
        content.Texts("Screens/PopupPrompt/")
            .Add($"Title{name}", title.En, title.Fr, title.De, title.Es)
            .Add($"Message{name}", "Check your connection and try again.", "Vérifie ta connexion et réessaie.",
                "Prüfe deine Verbindung und versuche es noch einmal.", "Comprueba tu conexión e inténtalo de nuevo.")
            .Add($"Button{name}", "OK", "OK", "OK", "Vale");
}
