/*
 * Adds the title and description of each quest, and the names of the spell types, in four
 * languages. It is plain data, added in one go by Build. The keys consist of "Quests/", the name
 * of the quest type and txtTitle or txtDescription, which is just how QuestPack spells titleLoc
 * and descriptionLoc. A quest added to the list there therefore needs a pair of entries here, and
 * a renamed type needs its keys renamed. The languages are told apart by position alone: English,
 * French, German, Spanish.
 */
namespace Duvo.Content.Loot;

/// <summary>What the quests are called and what they ask for.</summary>
public sealed class QuestTexts : IContentPack
{
    /// <summary>
    /// The markers {[goal]} and {[what]} stay in the text as they are, to be filled in later; they
    /// match the dynamicParams that QuestPack lists, so a translation must keep them letter for
    /// letter. With its goal of 2, WIN_HERO reads "Win 2 battles with" and then the hero. {[what]}
    /// occurs in WIN_HERO, PLAY_TIME_HERO and CAST_SPELL_CATEGORY, the three quests that have a
    /// reference type; in another description there would be no subject to put in its place.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        // The wording leans on the goals set in QuestPack. WIN_PORTAL_RUSH has a goal of 1 and
        // says "a battle" without a marker, so a higher goal would not show in its text. The other
        // descriptions use the plural, which suits their goals of 2 and more but would read "Win 1
        // battles" if one were lowered to 1. When a goal crosses that line, reword the description
        // in all four languages.
        content.Texts("Quests/")
            .Add("WIN_HERO/txtTitle", "Champion", "Champion", "Champion", "Campeón")
            .Add("WIN_HERO/txtDescription",
                "Win {[goal]} battles with {[what]}.",
                "Gagne {[goal]} combats avec {[what]}.",
                "Gewinne {[goal]} Kämpfe mit {[what]}.",
                "Gana {[goal]} batallas con {[what]}.")
            .Add("GAIN_XP/txtTitle", "Ever Stronger", "Toujours plus fort", "Immer stärker", "Cada vez más fuerte")
            .Add("GAIN_XP/txtDescription",
                "Gain {[goal]} XP by upgrading cards.",
                "Gagne {[goal]} XP en améliorant des cartes.",
                "Sammle {[goal]} EP, indem du Karten verbesserst.",
                "Gana {[goal]} de EXP mejorando cartas.")
            .Add("PLAY_TIME_HERO/txtTitle", "Good Company", "En bonne compagnie", "Gute Gesellschaft", "Buena compañía")
            .Add("PLAY_TIME_HERO/txtDescription",
                "Battle for {[goal]} minutes with {[what]}.",
                "Combats {[goal]} minutes avec {[what]}.",
                "Kämpfe {[goal]} Minuten mit {[what]}.",
                "Combate {[goal]} minutos con {[what]}.")
            .Add("CAST_SPELL_CATEGORY/txtTitle", "Spell Slinger", "Lanceur de sorts", "Zauberschleuder", "Lanzahechizos")
            .Add("CAST_SPELL_CATEGORY/txtDescription",
                "Cast {[goal]} spells of the type {[what]}.",
                "Lance {[goal]} sorts de type {[what]}.",
                "Wirke {[goal]} Zauber vom Typ {[what]}.",
                "Lanza {[goal]} hechizos de tipo {[what]}.")
            .Add("WIN_KO/txtTitle", "Knockout", "K.-O.", "K. o.", "Fuera de combate")
            .Add("WIN_KO/txtDescription",
                "Win {[goal]} battles by defeating the enemy hero.",
                "Gagne {[goal]} combats en battant le héros adverse.",
                "Gewinne {[goal]} Kämpfe, indem du den Helden besiegst.",
                "Gana {[goal]} batallas derrotando al héroe rival.")
            .Add("WIN_PORTAL_RUSH/txtTitle", "Portal Rush", "Ruée sur le portail", "Portalsturm", "Asalto al portal")
            .Add("WIN_PORTAL_RUSH/txtDescription",
                "Win a battle by reaching the enemy portal.",
                "Gagne un combat en atteignant le portail adverse.",
                "Gewinne einen Kampf durch das gegnerische Portal.",
                "Gana una batalla llegando al portal rival.")
            .Add("BRAG/txtTitle", "Show-off", "Fanfaron", "Angeber", "Fanfarrón")
            .Add("BRAG/txtDescription",
                "Send {[goal]} emotes in battle.",
                "Envoie {[goal]} émoticônes en combat.",
                "Sende {[goal]} Emotes im Kampf.",
                "Envía {[goal]} emoticonos en batalla.")
            .Add("ROVADUVURS_PASSIVE/txtTitle", "Child of the Moon", "Enfant de la lune", "Kind des Mondes", "Hijo de la luna")
            .Add("ROVADUVURS_PASSIVE/txtDescription",
                "Win {[goal]} battles with a passive ability that works at night.",
                "Gagne {[goal]} combats avec un passif qui agit la nuit.",
                "Gewinne {[goal]} Kämpfe mit einer Passivfähigkeit, die nachts wirkt.",
                "Gana {[goal]} batallas con una pasiva que actúe de noche.")
            .Add("DARAZIZ_PASSIVE/txtTitle", "Child of the Sun", "Enfant du soleil", "Kind der Sonne", "Hijo del sol")
            .Add("DARAZIZ_PASSIVE/txtDescription",
                "Win {[goal]} battles with a passive ability that works by day.",
                "Gagne {[goal]} combats avec un passif qui agit le jour.",
                "Gewinne {[goal]} Kämpfe mit einer Passivfähigkeit, die tagsüber wirkt.",
                "Gana {[goal]} batallas con una pasiva que actúe de día.")
            .Add("ROVADUVURS_ACTIVE/txtTitle", "Night Shift", "Service de nuit", "Nachtschicht", "Turno de noche")
            .Add("ROVADUVURS_ACTIVE/txtDescription",
                "Use your active ability {[goal]} times at night.",
                "Utilise ta capacité active {[goal]} fois la nuit.",
                "Setze deine aktive Fähigkeit {[goal]}-mal nachts ein.",
                "Usa tu habilidad activa {[goal]} veces de noche.")
            .Add("DARAZIZ_ACTIVE/txtTitle", "In Broad Daylight", "En plein jour", "Am helllichten Tag", "A plena luz")
            .Add("DARAZIZ_ACTIVE/txtDescription",
                "Use your active ability {[goal]} times by day.",
                "Utilise ta capacité active {[goal]} fois le jour.",
                "Setze deine aktive Fähigkeit {[goal]}-mal tagsüber ein.",
                "Usa tu habilidad activa {[goal]} veces de día.")
            .Add("KILL_MINIONS/txtTitle", "You're Fired", "Tu es viré", "Fristlos entlassen", "Estás despedido")
            .Add("KILL_MINIONS/txtDescription",
                "Defeat {[goal]} enemy hirelings.",
                "Bats {[goal]} mercenaires adverses.",
                "Besiege {[goal]} gegnerische Söldner.",
                "Derrota a {[goal]} mercenarios rivales.")
            .Add("COLLECTIBLE/txtTitle", "Finders Keepers", "Qui trouve garde", "Wer's findet", "Quien lo encuentra")
            .Add("COLLECTIBLE/txtDescription",
                "Pick up {[goal]} potions or sun and moon gems in battle.",
                "Ramasse {[goal]} potions ou gemmes de soleil et de lune en combat.",
                "Sammle {[goal]} Tränke oder Sonnen- und Mondjuwelen im Kampf.",
                "Recoge {[goal]} pociones o gemas de sol y de luna en batalla.");
        // These keys are the bare names of the EPowerCategory values in QuestPack's Categories,
        // with no txt in front, and the two lists have to stay in step. Each entry is a short name
        // without an article, so that it can end a sentence such as "Cast 6 spells of the type
        // Lightning". A translation that needs an article or an ending would not fit there.
        content.Texts("General/SpellType/")
            .Add("ATTACK", "Attack", "Attaque", "Angriff", "Ataque")
            .Add("HEAL", "Healing", "Soin", "Heilung", "Curación")
            .Add("BUFF", "Boost", "Bonus", "Stärkung", "Mejora")
            .Add("TRAP", "Trap", "Piège", "Falle", "Trampa")
            .Add("LIGHTNING", "Lightning", "Foudre", "Blitz", "Rayo")
            .Add("ICE", "Ice", "Glace", "Eis", "Hielo")
            .Add("FIRE", "Fire", "Feu", "Feuer", "Fuego");
    }
}
