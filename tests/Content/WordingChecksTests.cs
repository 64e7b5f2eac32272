using Duvo.Content.Compiler;
using Duvo.Content.Kits.Words;

namespace Duvo.Tests;

/// <summary>The build fails on a thing that one language calls by two words.</summary>
public sealed class WordingChecksTests
{
    [Theory]
    [InlineData("Hirelings to find", "Mercenaires à trouver", "Fehlende Söldner", "Mercenarios por encontrar", null)]
    [InlineData("Type a gift code", "Saisis un code cadeau", "Gib einen Geschenkcode ein", "Escribe un código de regalo", null)]
    [InlineData("Hirelings", "Recrues", "Söldner", "Mercenarios", "in French: \"hireling\" is said otherwise")]
    [InlineData("Call a hireling", "Appelle un mercenaire", "Ruf einen Kämpfer", "Llama a un mercenario", "in German: \"hireling\" is not said")]
    [InlineData("Promo code", "Code cadeau", "Geschenkcode", "Código de regalo", "in English: \"gift code\" is said otherwise")]
    [InlineData("Gift codes", "Codes cadeaux", "Geschenkcodes", "Códigos", "in Spanish: \"gift code\" is not said")]
    [InlineData("Training battle 1 of 3", "Entraînement 1 sur 3", "Trainingskampf 1 von 3", "Entrenamiento 1 de 3", null)]
    [InlineData("Practice battle 1 of 3", "Entraînement 1 sur 3", "Trainingskampf 1 von 3", "Entrenamiento 1 de 3", "in English: \"training\" is said otherwise")]
    [InlineData("Training battle", "Combat d'exercice", "Trainingskampf", "Batalla de entrenamiento", "in French: \"training\" is said otherwise")]
    [InlineData("TRAINING", "ENTRAÎNEMENT", "TRAINING", "PRÁCTICA", "in Spanish: \"training\" is said otherwise")]
    [InlineData("Your hero can't summon now", "Ton héros ne peut pas appeler", "Dein Held kann nicht rufen", "Tu héroe no puede llamar", "in English: \"hireling\" is said otherwise")]
    [InlineData("Already called", "Déjà invoqué", "Schon gerufen", "Ya llamado", "in French: \"hireling\" is said otherwise")]
    public void A_second_word_for_a_thing_fails_the_build(string english, string french, string german, string spanish, string? problem)
    {
        var problems = ProblemsOf(content => content.Texts("Screens/Sample/").Add("txtSample", english, french, german, spanish));

        Assert.Equal(problem is null ? 0 : 1, problems.Count);
        Assert.All(problems, text => Assert.Contains($"\"Screens/Sample/txtSample\" {problem}", text));
    }

    private static IReadOnlyList<string> ProblemsOf(Action<ContentBuilder> build) =>
        Record.Exception(() => ContentCompiler.Compile([new Pack(build)], [new TermsCheck()])) is { } error
            ? Assert.IsType<ContentException>(error).Problems
            : [];

    private sealed class Pack(Action<ContentBuilder> build) : IContentPack
    {
        public void Build(ContentBuilder content) => build(content);
    }
}
