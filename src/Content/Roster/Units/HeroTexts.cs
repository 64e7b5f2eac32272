/*
 * Supplies the texts that the menus look up for heroes and their skins. Build goes through all
 * heroes for their names and title assets, then adds the roles and stories hero by hero, and last
 * the skin names. The terms must equal those that Hero puts into its definitions and skin entries,
 * as nothing here checks that they meet. Figures in the stories are read from the heroes
 * themselves, so they follow a change of balance, while the words around them do not.
 */
namespace Duvo.Content.Roster;

/// <summary>The heroes' names, roles and stories, and the names of their skins.</summary>
public sealed class HeroTexts : IContentPack
{
    public void Build(ContentBuilder content)
    {
        // Covers names and titles only. A hero added to the list also needs a block in AddStories
        // and a line for each skin in AddSkinNames.
        foreach (var hero in Heroes.All)
        {
            // Describing the hero here yields the very term and asset path that the menus use, so
            // neither is spelled out a second time.
            var definition = hero.Describe(hero.HeroId);
            // The name is given once, without translations, unlike the other texts here.
            content.Texts().Add(definition.HeroName, hero.Name);
            // Describe always sets this path, hence the "!". Its asset name is the hero's name
            // too, so the title is stored where the path points. The title is handed the term, not
            // the name itself.
            content.Add(definition.NameTemplateAssetPath!.AssetBundle, hero.Name, Title(definition.HeroName).Fill());
        }

        AddStories(content);
        AddSkinNames(content.Texts("Skins/"));
    }

    /// <summary>
    /// The group's prefix and the short term together must give HeroArchetype and HeroDesc from
    /// Hero.Describe, such as "Heroes/" + name + "/txtStory".
    /// </summary>
    private static void AddStories(ContentBuilder content)
    {
        // Only the day bonus is told, so a change to her night side does not show in the story.
        // The plural for tiles in all four languages expects a range above one.
        var witch = Heroes.Vozidudi;
        content.Texts($"Heroes/{witch.Name}/")
            .Add("txtArchetype", "Witch", "Sorcière", "Hexe", "Bruja")
            .Add("txtStory",
                "She bottles sunlight and stitches dolls that bite. "
                + $"Strikes from {witch.Range} tiles away, {witch.ByDay.DamagePercent}% harder by day.",
                "Elle met le soleil en flacon et coud des poupées qui mordent. "
                + $"Frappe à {witch.Range} cases, {witch.ByDay.DamagePercent} % plus fort le jour.",
                "Sie füllt Sonnenlicht ab und näht Puppen, die beißen. "
                + $"Trifft auf {witch.Range} Felder, bei Tag {witch.ByDay.DamagePercent} % härter.",
                "Embotella la luz del sol y cose muñecos que muerden. "
                + $"Ataca a {witch.Range} casillas, un {witch.ByDay.DamagePercent} % más fuerte de día.");

        // Day and night quote different stats: extra movement by day, extra damage by night. The
        // word for tile is singular in all four languages, so the sentence reads properly only
        // while the day bonus is one tile; another value means rewording each of them.
        var brawler = Heroes.Vudevo;
        content.Texts($"Heroes/{brawler.Name}/")
            .Add("txtArchetype", "Brawler", "Cogneur", "Raufbold", "Luchador")
            .Add("txtStory",
                "A big hammer, a bigger heart, and a bear inside that wakes at dusk. "
                + $"Walks {brawler.ByDay.Move} tile further by day and hits {brawler.ByNight.DamagePercent}% harder by night.",
                "Un gros marteau, un plus gros cœur, et un ours en lui qui s’éveille le soir. "
                + $"Avance de {brawler.ByDay.Move} case de plus le jour et frappe {brawler.ByNight.DamagePercent} % plus fort la nuit.",
                "Ein großer Hammer, ein größeres Herz und ein Bär in ihm, der abends erwacht. "
                + $"Geht bei Tag {brawler.ByDay.Move} Feld weiter und schlägt bei Nacht {brawler.ByNight.DamagePercent} % härter zu.",
                "Un gran martillo, un corazón aún mayor y un oso dentro que despierta al anochecer. "
                + $"Avanza {brawler.ByDay.Move} casilla más de día y golpea un {brawler.ByNight.DamagePercent} % más fuerte de noche.");

        // The mirror of the witch's story: range again, but with the damage bonus of the night.
        var gunner = Heroes.Ridadide;
        content.Texts($"Heroes/{gunner.Name}/")
            .Add("txtArchetype", "Gunner", "Artilleur", "Kanonier", "Artillero")
            .Add("txtStory",
                "You smell this skunk before you see him, and by then he has fired. "
                + $"Shoots from {gunner.Range} tiles away, {gunner.ByNight.DamagePercent}% harder by night.",
                "On sent cette mouffette avant de la voir, et elle a déjà tiré. "
                + $"Tire à {gunner.Range} cases, {gunner.ByNight.DamagePercent} % plus fort la nuit.",
                "Dieses Stinktier riecht man, bevor man es sieht, und dann hat es längst geschossen. "
                + $"Trifft auf {gunner.Range} Felder, bei Nacht {gunner.ByNight.DamagePercent} % härter.",
                "A esta mofeta la hueles antes de verla, y para entonces ya ha disparado. "
                + $"Dispara a {gunner.Range} casillas, un {gunner.ByNight.DamagePercent} % más fuerte de noche.");
    }

    /// <summary>
    /// Each key is the skin's own name as listed in DaySkins or NightSkins, because Hero builds the
    /// term as "Skins/" plus that name: "vudevoday" is looked up as "Skins/vudevoday" and shows
    /// "Hammer Knight". Copy keys letter for letter, capitals and word order included, since they
    /// follow no single pattern. The shown names can be changed freely.
    /// </summary>
    private static void AddSkinNames(TextGroup skins) => skins
        .Add("vozidudiday", "Sun Witch", "Sorcière du soleil", "Sonnenhexe", "Bruja del sol")
        .Add("vozidudinight", "Moon Witch", "Sorcière de la lune", "Mondhexe", "Bruja de la luna")
        .Add("vozidudifae", "Fae Queen", "Reine des fées", "Feenkönigin", "Reina de las hadas")
        .Add("vozidudivoodoo", "Doll Maker", "Dame aux poupées", "Puppenmacherin", "Dama de los muñecos")
        .Add("vozidudihell", "Hellfire", "Feu d’enfer", "Höllenfeuer", "Fuego infernal")
        .Add("vudevoday", "Hammer Knight", "Chevalier au marteau", "Hammerritter", "Caballero del martillo")
        .Add("vudevonight", "Werebear", "Ours-garou", "Werbär", "Hombre oso")
        .Add("vudevomecha", "Mecha", "Mécha", "Mecha", "Meca")
        .Add("vudevolava", "Lava Lord", "Seigneur de lave", "Lavafürst", "Señor de la lava")
        .Add("vudevoaviator", "Aviator", "Aviateur", "Flieger", "Aviador")
        .Add("vudevowestler", "Wrestler", "Catcheur", "Ringer", "Enmascarado")
        .Add("vudevoeaster", "Spring Bunny", "Lapin de printemps", "Frühlingshase", "Conejo de primavera")
        .Add("ridadideday", "Sharpshooter", "Fine gâchette", "Meisterschütze", "Tirador certero")
        .Add("ridadidenight", "Night Ranger", "Rôdeur nocturne", "Nachtläufer", "Explorador nocturno")
        .Add("dragonslayerridadide", "Dragon Slayer", "Tueur de dragons", "Drachentöter", "Matadragones")
        .Add("pijamaridadide", "Pyjama Party", "Soirée pyjama", "Pyjamaparty", "Fiesta de pijamas")
        .Add("ridadideSchoolDay", "School Day", "Jour d’école", "Schultag", "Día de cole");
}
