/*
 * Lists the ready-made clans that bots run, with the lines those bots have to say. Four BotLines
 * sets hold greetings, thanks and small talk in one language each, and the rows of All point to
 * them, so clans with the same language share a set. At turns a location's English name into the
 * number that a row stores. ClanRules hands All to the server table as BotGuilds.
 */
using Duvo.Contracts.Tables;

namespace Duvo.Content.Clan;

/// <summary>The clans that bots run. Each writes in its own language, as a clan of people would.</summary>
internal static class BotClans
{
    /// <summary>
    /// The sets stand above All because static initialisers run from top to bottom: below it, the
    /// rows would receive null. Greetings and thanks carry a {0} for a name, small talk has none.
    /// </summary>
    private static readonly BotLines English = new(
        Greetings: ["Welcome, {0}!", "Hi {0}, make yourself at home :)", "Hello {0}! Ask for any card you need."],
        Thanks: ["Thanks for the cards, {0}!", "Just what I needed. Cheers, {0}!"],
        SmallTalk: ["Lost on the very last turn again...", "A few more wins and the chest is ours!", "Never leave your portal unguarded. Trust me."]);

    private static readonly BotLines French = new(
        ["Bienvenue, {0} !", "Salut {0}, fais comme chez toi :)"],
        ["Merci pour les cartes, {0} !"],
        ["Encore perdu au dernier tour...", "Quelques victoires et le coffre est à nous !"]);

    private static readonly BotLines German = new(
        ["Willkommen, {0}!", "Hallo {0}, fühl dich wie zu Hause :)"],
        ["Danke für die Karten, {0}!"],
        ["Schon wieder im letzten Zug verloren...", "Noch ein paar Siege, dann gehört die Truhe uns!"]);

    private static readonly BotLines Spanish = new(
        ["¡Hola, {0}!", "{0}, estás en tu casa :)"],
        ["¡Gracias por las cartas, {0}!"],
        ["Otra vez he perdido en el último turno...", "¡Unas victorias más y el cofre es nuestro!"]);

    /// <summary>
    /// Rows run from the fewest trophies to the most. Where a row sets MinimumTrophies, it stays
    /// under the clan's own Trophies: 400 against 950, 1300 against 1900.
    /// </summary>
    public static BotGuildRow[] All { get; } =
    [
        new("Lantern Guard", "New to the game? So were we. Everyone is welcome, and we share our cards.",
            Banner: 17, At("International"), Members: 9, Trophies: 90, English),
        new("Toadstool Club", "Slow games, warm tea and far too many hirelings.", 13, At("United Kingdom"), 6, 160, English),
        new("Les Renards Roux", "Clan détendu. On donne, on rigole, on ouvre le coffre.", 18, At("France"), 7, 240, French),
        new("Nachteulen", "Wir spielen, wenn der Mond scheint. Neue sind willkommen!", 19, At("Germany"), 6, 300, German),
        new("Hijos del Sol", "Clan activo y amistoso. ¡A por el cofre cada semana!", 1, At("Spain"), 7, 380, Spanish),
        new("Portal Breakers", "Ask nicely and we let you in. Then we go for the portal.", 16, At("North America"), 5, 520, English)
        {
            Type = GuildType.PRIVATE,
        },
        new("Frostbound", "Cool heads only. Bring a few trophies.", 10, At("Canada"), 6, 950, English) { MinimumTrophies = 400 },
        new("Eclipse Order", "Sun and moon, side by side. The top of the ladder is ours.", 15, At("Europe"), 8, 1900, English)
        {
            Type = GuildType.PRIVATE,
            MinimumTrophies = 1300,
        },
    ];

    /// <summary>
    /// The name must match ClanLocations letter for letter: "France" gives 14, while a misspelt
    /// name gives 0 and no exception.
    /// </summary>
    private static int At(string location) => ClanLocations.IdOf(location);
}
