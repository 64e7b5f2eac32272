/*
 * Compiles one text in four languages under a single content check and compares the reported
 * problems with the row's last column. Each theory goes through `AssertProblem`, which has
 * `ProblemsOf` compile a small `Pack` that holds just that text. A null in the last column means
 * that the build must pass; otherwise there must be exactly one problem, of that wording. The rows
 * share no state, so their order is free.
 */
using Duvo.Content.Compiler;
using Duvo.Content.Kits.Words;

namespace Duvo.Tests;

/// <summary>The build fails on a thing that one language calls by two words, and on a number that a text writes otherwise.</summary>
public sealed class WordingChecksTests
{
    /// <summary>
    /// A term is judged by what the other languages say, not by a list of banned words. German
    /// "Aufgabe" passes beside "forfeit", but fails beside "quests"; "Step carefully!" passes, but
    /// "Steps" fails where the other three say movement. "Is said otherwise" names a language that
    /// uses a rival word, such as "Recrues"; "is not said" names one where no known word was found,
    /// such as "Kämpfer". The name in a placeholder like {[skin]} does not count as the word.
    /// Capitals make no difference, as the "TRAINING" row shows.
    /// </summary>
    [Theory]
    [InlineData("Hirelings to find", "Mercenaires à trouver", "Fehlende Söldner", "Mercenarios por encontrar", null)]
    [InlineData("Type a gift code", "Saisis un code cadeau", "Gib einen Geschenkcode ein", "Escribe un código de regalo", null)]
    [InlineData("Hirelings", "Recrues", "Söldner", "Mercenarios", "in French: \"hireling\" is said otherwise")]
    [InlineData("Call a hireling", "Appelle un mercenaire", "Ruf einen Kämpfer", "Llama a un mercenario", "in German: \"hireling\" is not said")]
    [InlineData("Promo code", "Code cadeau", "Geschenkcode", "Código de regalo", "in English: \"gift code\" is said otherwise")]
    [InlineData("Gift codes", "Codes cadeaux", "Geschenkcodes", "Códigos", "in Spanish: \"gift code\" is not said")]
    [InlineData("Pick up sun and moon gems", "Ramasse des gemmes de soleil et de lune", "Sammle Sonnen- und Mondjuwelen",
        "Recoge gemas de sol y de luna", null)]
    [InlineData("Pick up gems", "Ramasse des gemmes de soleil", "Sammle Sonnenjuwelen", "Recoge gemas de sol",
        "in English: \"sun and moon gem\" is said otherwise")]
    [InlineData("Sun gem chest", "Coffre des gemmes de soleil", "Juwelentruhe", "Cofre de gemas de sol",
        "in German: \"sun and moon gem\" is said otherwise")]
    [InlineData("Daily quests", "Quêtes du jour", "Tägliche Aufgaben", "Misiones diarias", "in German: \"quest\" is said otherwise")]
    [InlineData("Victory by forfeit", "Victoire par abandon", "Sieg durch Aufgabe", "Victoria por abandono", null)]
    [InlineData("Skins", "Tenues", "Kostüme", "Aspectos", "in Spanish: \"skin\" is said otherwise")]
    [InlineData("Hero skins", "Tenues de héros", "Heldenoutfits", "Atuendos de héroe", "in German: \"skin\" is not said")]
    [InlineData("Unlock {[skin]}?", "Débloquer {[skin]} ?", "{[skin]} freischalten?", "¿Desbloquear {[skin]}?", null)]
    [InlineData("+{[tiles]} movement", "+{[tiles]} en déplacement", "+{[tiles]} Bewegung", "+{[tiles]} de movimiento", null)]
    [InlineData("Steps", "Déplacement", "Bewegung", "Movimiento", "in English: \"movement\" is said otherwise")]
    [InlineData("Movement", "Déplacement", "Schritte", "Movimiento", "in German: \"movement\" is said otherwise")]
    [InlineData("Step carefully!", "Avance prudemment !", "Tritt vorsichtig auf!", "¡Pisa con cuidado!", null)]
    [InlineData("Peluche Juggernaut", "Colosse en peluche", "Plüschkoloss", "Coloso de peluche", "in English: \"plush doll\" is said otherwise")]
    [InlineData("Plush Doll", "Doudou", "Plüschpuppe", "Peluche", "in French: \"plush doll\" is said otherwise")]
    [InlineData("Enjoying Duvo?", "Duvo vous plaît ?", "Gefällt dir Duvo?", "¿Te gusta Duvo?", "in French: \"the player\" is said otherwise")]
    [InlineData("Training battle 1 of 3", "Entraînement 1 sur 3", "Trainingskampf 1 von 3", "Entrenamiento 1 de 3", null)]
    [InlineData("Practice battle 1 of 3", "Entraînement 1 sur 3", "Trainingskampf 1 von 3", "Entrenamiento 1 de 3", "in English: \"training\" is said otherwise")]
    [InlineData("Training battle", "Combat d'exercice", "Trainingskampf", "Batalla de entrenamiento", "in French: \"training\" is said otherwise")]
    [InlineData("TRAINING", "ENTRAÎNEMENT", "TRAINING", "PRÁCTICA", "in Spanish: \"training\" is said otherwise")]
    [InlineData("Your hero can't summon now", "Ton héros ne peut pas appeler", "Dein Held kann nicht rufen", "Tu héroe no puede llamar", "in English: \"hireling\" is said otherwise")]
    [InlineData("Already called", "Déjà invoqué", "Schon gerufen", "Ya llamado", "in French: \"hireling\" is said otherwise")]
    public void A_second_word_for_a_thing_fails_the_build(string english, string french, string german, string spanish, string? problem) =>
        AssertProblem(new TermsCheck(), english, french, german, spanish, problem);

    /// <summary>
    /// English sets the percent sign against the number and the other three put a space before it;
    /// a percentage inside a markup tag, as in &lt;size=75%&gt;, is passed over. A plain number of
    /// four digits fails, grouped ("2 500") or not ("1000"), but "Player4711" passes because its
    /// digits hang on a word. Decimals pass with a point or a comma.
    /// </summary>
    [Theory]
    [InlineData("Save {0}%", "Économise {0} %", "Spare {0} %", "Ahorra un {0} %", null)]
    [InlineData("<size=75%>x</size> 3 · 20% more", "<size=75%>x</size> 3 · 20 % de plus", "<size=75%>x</size> 3 · 20 % mehr",
        "<size=75%>x</size> 3 · 20 % más", null)]
    [InlineData("Save {[rebate]} %", "Économise {[rebate]} %", "Spare {[rebate]} %", "Ahorra un {[rebate]} %", "in English: a percentage")]
    [InlineData("Save 20%", "Économise 20%", "Spare 20 %", "Ahorra un 20 %", "in French: a percentage")]
    [InlineData("Top 100 in 2 500 ms", "Top 100", "Top 100", "Top 100", "in English: \"2 500\" is written by the game")]
    [InlineData("Top 100", "Top 100", "Top 1000", "Top 100", "in German: \"1000\" is written by the game")]
    [InlineData("Level 12, 3.5 times, Player4711", "Niveau 12, 3,5 fois, Player4711", "Stufe 12, 3,5-mal, Player4711",
        "Nivel 12, 3,5 veces, Player4711", null)]
    public void A_number_that_a_text_writes_otherwise_fails_the_build(string english, string french, string german, string spanish, string? problem) =>
        AssertProblem(new FiguresCheck(), english, french, german, spanish, problem);

    /// <summary>French writes the apostrophe typographically, as it does its guillemets and spaced marks; markup keeps its quotes.</summary>
    [Theory]
    [InlineData("Attack bonus", "Bonus d'attaque", "in French: French writes its apostrophes")]
    [InlineData("Attack bonus", "Bonus d\u2019attaque", null)]
    [InlineData("It stops", "<color='red'>Il s\u2019arrête</color>", null)]
    [InlineData("Rock'n'roll", "Rock'n'roll", null)]
    public void A_straight_apostrophe_in_French_fails_the_build(string english, string french, string? problem) =>
        AssertProblem(new TextsCheck(), english, french, english, english, problem);

    /// <summary>
    /// Takes all four languages although a row may be about one: the apostrophe rows repeat the
    /// English text as German and Spanish, so that only the French can cause a problem.
    /// </summary>
    private static void AssertProblem(IContentCheck check, string english, string french, string german, string spanish, string? problem)
    {
        // The prefix and the name join into the key "Screens/Sample/txtSample", which the last
        // assertion expects in the message. Change one and the other must follow.
        var problems = ProblemsOf(check, content => content.Texts("Screens/Sample/").Add("txtSample", english, french, german, spanish));

        // The exact count also catches a check that blames a second language or reports the same
        // text twice, so a new row may hold only one mistake.
        Assert.Equal(problem is null ? 0 : 1, problems.Count);
        // Over an empty list this passes without looking at anything, which is why the count comes
        // first. The wording is matched as a part of the message, directly after the quoted key,
        // so a row may give just the beginning of it.
        Assert.All(problems, text => Assert.Contains($"\"Screens/Sample/txtSample\" {problem}", text));
    }

    /// <summary>
    /// A build without an exception gives an empty list. `Assert.IsType` wants exactly a
    /// `ContentException`, so a crash of another kind fails the test instead of passing for a
    /// reported problem.
    /// </summary>
    private static IReadOnlyList<string> ProblemsOf(IContentCheck check, Action<ContentBuilder> build) =>
        Record.Exception(() => ContentCompiler.Compile([new Pack(build)], [check])) is { } error
            ? Assert.IsType<ContentException>(error).Problems
            : [];

    /// <summary>
    /// Turns a delegate into a pack, so that each row can compile a text of its own without
    /// declaring a class.
    /// </summary>
    private sealed class Pack(Action<ContentBuilder> build) : IContentPack
    {
        public void Build(ContentBuilder content) => build(content);
    }
}
