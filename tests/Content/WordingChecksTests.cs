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
