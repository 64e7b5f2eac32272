/*
 * Registers the title and the three lines of the notice under one prefix, each as a key followed
 * by its English, French, German and Spanish wording.
 */
namespace Duvo.Content.Hub;

/// <summary>What the hub tells a player who comes back to a battle that they left, which was settled without them.</summary>
public sealed class LeftBattleTexts : IContentPack
{
    /// <summary>
    /// Position alone tells the languages apart, so two swapped wordings still compile and show up
    /// in the wrong language. The placeholder {[trophies]} has to stay spelled the same in all
    /// four.
    /// </summary>
    public void Build(ContentBuilder content) => content.Texts("Screens/LeftBattle/")
        .Add("titleLeftBattle", "Your last battle", "Ton dernier combat", "Dein letzter Kampf", "Tu última batalla")
        .Add("txtLeftBattleLost",
            "You left it before the end, so it counts as a defeat.",
            "Tu l’as quitté avant la fin : il compte comme une défaite.",
            "Du hast ihn vor dem Ende verlassen, darum zählt er als Niederlage.",
            "La dejaste antes del final, así que cuenta como derrota.")
        .Add("txtLeftBattleWon",
            "It ended while you were away, and you won.",
            "Il s’est terminé pendant ton absence, et tu as gagné.",
            "Er ist zu Ende gegangen, während du weg warst, und du hast gewonnen.",
            "Terminó mientras no estabas, y ganaste.")
        .Add("txtLeftBattleTrophies", "Trophies: {[trophies]}", "Trophées : {[trophies]}", "Trophäen: {[trophies]}", "Trofeos: {[trophies]}");
}
