/*
 * Registers the words of the shop and its prompts in English, French, German and Spanish. Build
 * puts them under two key prefixes: nearly all go under ShopScreen.Terms, and the format of the
 * rebate badge goes under a prefix of its own. ShopScreen finds a text by joining the same
 * constant to a key, as in Terms + "txtChests", so the two classes share the prefix through code
 * but agree on a key only by spelling it alike. No state is kept here; the texts go straight into
 * the ContentBuilder.
 */
namespace Duvo.Content.Shop;

/// <summary>The words of the shop and its prompts.</summary>
public sealed class ShopTexts : IContentPack
{
    /// <summary>
    /// Keys are plain strings, so the compiler does not notice when one is renamed here and not in
    /// ShopScreen. Some are not written beside the prefix there either: Way receives
    /// "txtWonInQuests" and joins Terms to it, which gives "Screens/ShopScreen/txtWonInQuests".
    /// Before changing a key, search for its bare name rather than for the full path.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        // After the key come English, French, German and Spanish, in that order; txtVudizura gives
        // one text and no translations. A token such as {[cost]} keeps its spelling in all four,
        // though its place may move with the grammar. With 20 for the number, txtChestCards reads
        // "20 cards and more". Some sentences lean on the layout: txtSoldThisWeek says "see above"
        // and holds while ShopScreen keeps the banners at the top of its list, and
        // txtVudizuraIsWon holds while the packs in that section carry no price.
        content.Texts(ShopScreen.Terms)
            .Add("titleConfirmPurchase", "Buy for {[cost]} {[currency]}?", "Acheter pour {[cost]} {[currency]} ?",
                "Für {[cost]} {[currency]} kaufen?", "¿Comprar por {[cost]} {[currency]}?")
            .Add("txtChestCards", "{[number]} cards and more", "{[number]} cartes et plus", "{[number]} Karten und mehr", "{[number]} cartas y más")
            .Add("txtCoinsUse", "Coins upgrade your cards and buy the daily deals.",
                "Les pièces améliorent tes cartes et paient les offres du jour.",
                "Mit Münzen verbesserst du Karten und kaufst Tagesangebote.",
                "Las monedas mejoran tus cartas y pagan las ofertas del día.")
            .Add("txtBuy", "Buy {[number]}", "En acheter {[number]}", "{[number]} kaufen", "Comprar {[number]}")
            .Add("txtTake", "Take {[number]}", "En prendre {[number]}", "{[number]} nehmen", "Llevarse {[number]}")
            .Add("txtDailyDeals", "Daily Deals", "Offres du jour", "Tagesangebote", "Ofertas del día")
            .Add("txtNewDealsIn", "New deals in", "Nouvelles offres dans", "Neue Angebote in", "Nuevas ofertas en")
            .Add("txtChests", "Chests", "Coffres", "Truhen", "Cofres")
            .Add("txtVudizura", "Vudizura")
            .Add("txtVudizuraIsWon", "Vudizura is never sold for money: it is won by playing.",
                "Le Vudizura ne s’achète jamais avec de l’argent : il se gagne en jouant.",
                "Vudizura gibt es nie für Geld: Man gewinnt es beim Spielen.",
                "El Vudizura nunca se vende por dinero: se gana jugando.")
            .Add("txtWonInQuests", "Daily quests", "Quêtes du jour", "Tägliche Quests", "Misiones diarias")
            .Add("txtWonInChests", "Chests won in battle", "Coffres gagnés au combat", "Truhen aus Kämpfen", "Cofres de combate")
            .Add("txtWonWithCodes", "Gift codes and events", "Codes cadeaux et événements", "Geschenkcodes und Events", "Códigos de regalo y eventos")
            .Add("txtCoins", "Coins", "Pièces", "Münzen", "Monedas")
            .Add("txtSkins", "Hero Skins", "Tenues de héros", "Heldenkostüme", "Atuendos de héroe")
            .Add("txtAllSkins", "You own every skin. Well done!", "Tu as toutes les tenues. Bravo !",
                "Du hast jedes Kostüm. Gut gemacht!", "Tienes todos los atuendos. ¡Bien hecho!")
            .Add("btnAllHeroes", "All", "Tous", "Alle", "Todos")
            .Add("titleBuy", "Buy", "Acheter", "Kaufen", "Comprar")
            .Add("txtSkinByDay", "{[hero]} by day", "{[hero]} de jour", "{[hero]} am Tag", "{[hero]} de día")
            .Add("txtSkinByNight", "{[hero]} by night", "{[hero]} de nuit", "{[hero]} bei Nacht", "{[hero]} de noche")
            .Add("txtOnlyInWeek", "Sold only in Vudizura Week", "En vente pendant la Semaine du Vudizura", "Nur in der Vudizura-Woche",
                "Solo en la Semana del Vudizura")
            .Add("txtSoldThisWeek", "On sale this week: see above", "En vente cette semaine : vois plus haut",
                "Diese Woche im Angebot: siehe oben", "A la venta esta semana: mira arriba")
            .Add("txtPriceRises", "Copies get dearer as you buy more", "Plus tu en achètes, plus c’est cher",
                "Je mehr du kaufst, desto teurer wird jede Karte", "Cuantas más compras, más cuesta cada copia")
            .Add("txtFree", "Free", "Gratuit", "Gratis", "Gratis")
            .Add("txtPurchased", "Bought", "Acheté", "Gekauft", "Comprado")
            .Add("txtSoldOut", "Sold out for today", "Épuisé pour aujourd’hui", "Für heute ausverkauft", "Agotado por hoy")
            .Add("txtLeftToday", "Left today:", "Restant :", "Heute noch:", "Quedan hoy:")
            .Add("btnOk", "OK", "OK", "OK", "Vale")
            .Add("txtStarterPack", "Starter Pack", "Pack de départ", "Startpaket", "Paquete inicial")
            .Add("txtStarterPackInfo", "Everything a new hero needs to set out.", "Tout ce qu’il faut à un nouveau héros pour partir.",
                "Alles, was ein neuer Held für den Aufbruch braucht.", "Todo lo que un nuevo héroe necesita para partir.")
            .Add("txtPromoCode", "Gift code", "Code cadeau", "Geschenkcode", "Código de regalo")
            .Add("txtPromoCodeInfo", "Type a gift code to receive its present.", "Saisis un code cadeau pour recevoir ton présent.",
                "Gib einen Geschenkcode ein, um dein Geschenk zu erhalten.", "Escribe un código de regalo para recibirlo.")
            .Add("txtPromoCodeHint", "Code", "Code", "Code", "Código")
            .Add("btnRedeem", "Redeem", "Valider", "Einlösen", "Canjear");

        // A rebate is what a pack saves on the dearest pack's rate: a "+" would read as that much more in the pack. The tile has no
        // room for the offers' word.
        content.Texts("Screens/Shop/").Add("PercentRebate", "-{0}%", "-{0} %", "-{0} %", "-{0} %");
    }
}
