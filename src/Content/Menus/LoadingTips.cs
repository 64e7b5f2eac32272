/*
 * Supplies the menu's loading tips as two linked outputs, both built from one table of wordings.
 * Build first adds each tip to the text table under a key made from its position, then writes a
 * "ui" module config that lists those same keys in the same order. The config holds keys only,
 * never wording, so the two steps must go on deriving the key in the same way.
 */
using Duvo.Content.App;

namespace Duvo.Content.Menus;

/// <summary>What the player reads while waiting for an opponent.</summary>
public sealed class LoadingTips : IContentPack
{
    /// <summary>
    /// Used twice: as the prefix under which the wordings are added, and as the start of each key
    /// in the config. Sharing it keeps both sides in step.
    /// </summary>
    private const string Terms = "General/Tips/";

    /// <summary>
    /// Each tuple holds one tip in the order English, French, German, Spanish, which is also the
    /// argument order of Add in Build. A tip has no name of its own: its position is its key, so
    /// inserting or moving a row shifts the keys of the tips after it. Adding a row is enough to
    /// publish a new tip, since Build walks the whole table.
    /// </summary>
    private static readonly (string English, string French, string German, string Spanish)[] Tips =
    [
        ("There are two ways to win: defeat the enemy hero, or hold their portal with yours.",
            "Deux façons de gagner : vaincre le héros adverse, ou tenir son portail avec le tien.",
            "Du siegst auf zwei Arten: Bezwinge den gegnerischen Helden oder halte mit deinem sein Portal.",
            "Hay dos formas de ganar: derrota al héroe rival u ocupa su portal con el tuyo."),
        ("Never leave your portal unguarded for long.", "Ne laisse jamais ton portail longtemps sans défense.",
            "Lass dein Portal nie lange unbewacht.", "No dejes tu portal mucho tiempo sin vigilancia."),
        ("Day and night change your spells. Keep an eye on the clock.",
            "Le jour et la nuit changent tes sorts. Garde un œil sur l’horloge.",
            "Tag und Nacht verändern deine Zauber. Behalte die Uhr im Blick.", "El día y la noche cambian tus hechizos. Vigila el reloj."),
        ("Press and hold a card to read what it does.", "Maintiens une carte pour lire son effet.",
            "Halte eine Karte gedrückt, um ihre Wirkung zu lesen.", "Mantén pulsada una carta para leer qué hace."),
        ("Unspent mana is kept for your next turn, up to five.", "Le mana non dépensé est conservé pour ton prochain tour, jusqu’à cinq.",
            "Übriges Mana bleibt dir für den nächsten Zug, bis zu fünf.",
            "El maná que no gastes se guarda para tu próximo turno, hasta cinco."),
        ("Attacking and calling a hireling cost no mana.", "Attaquer et appeler un mercenaire ne coûtent pas de mana.",
            "Angreifen und Söldner rufen kosten kein Mana.", "Atacar y llamar a un mercenario no cuestan maná."),
        ("Drag the board to look around, and turn the wheel to zoom.", "Fais glisser le plateau pour l’explorer, et zoome avec la molette.",
            "Zieh das Spielfeld, um dich umzusehen, und zoome mit dem Mausrad.",
            "Arrastra el tablero para explorarlo y usa la rueda para acercarte."),
        ("Start unlocking a chest before you go into battle.", "Lance l’ouverture d’un coffre avant de partir au combat.",
            "Beginne eine Truhe zu öffnen, bevor du in den Kampf ziehst.", "Empieza a abrir un cofre antes de ir a la batalla."),
        ("Collect copies of a card to upgrade it.", "Réunis des exemplaires d’une carte pour l’améliorer.",
            "Sammle Exemplare einer Karte, um sie zu verbessern.", "Reúne copias de una carta para mejorarla."),
        ("You can keep three decks, and switch between battles.", "Tu peux garder trois decks et en changer entre deux combats.",
            "Du kannst drei Decks anlegen und zwischen Kämpfen wechseln.", "Puedes guardar tres mazos y cambiar entre batallas."),
    ];

    public void Build(ContentBuilder content)
    {
        // Index() pairs each tip with its zero-based position, so the ten tips get the names 0 to
        // 9 below the prefix.
        foreach (var (index, tip) in Tips.Index()) content.Texts(Terms).Add($"{index}", tip.English, tip.French, tip.German, tip.Spanish);
        // Rebuilds the full keys from the same positions: the first is "General/Tips/0" and the
        // last "General/Tips/9". A change to how the loop above names its texts has to be made
        // here too, or the config would list keys that have no wording.
        var config = new LoadingTipsModuleConfig { TipsLocId = [.. Tips.Select((_, index) => Terms + index)] };
        content.AddModuleConfig("ui", nameof(GameConfig.LoadingTipsModuleConfig), config);
    }
}
