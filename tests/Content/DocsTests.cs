/*
 * Keeps the documentation honest by searching the source tree for each C# example in the pages,
 * and by compiling the sample packs and running the sample test that sit beside it. Text is
 * compared without indentation, but otherwise an example must match its source line for line.
 */
using System.Text.RegularExpressions;
using Duvo.Content.Compiler;
using Duvo.Content.Compiler.Checks;
using Duvo.Content.Kits.Screens;
using Duvo.Content.Kits.Words;
using Duvo.Tests.Samples;

namespace Duvo.Tests;

/// <summary>The docs show only code that is compiled: the game's own, or the samples beside this file.</summary>
public sealed class DocsTests
{
    private static readonly string Checkout = Path.GetDirectoryName(Repository.Artifacts)!;

    /// <summary>
    /// Bare file names, so each page is reported as a test case of its own.
    /// </summary>
    public static TheoryData<string> Pages => [.. Directory.GetFiles(Path.Combine(Checkout, "docs"), "*.md").Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Pages))]
    public void Every_example_of_a_page_is_code_that_is_compiled(string page)
    {
        // All sources become one text. Generated files under obj are skipped, so an example cannot
        // be matched by them.
        var code = string.Join('\n', new[] { "src", "tests" }
            .SelectMany(folder => Directory.GetFiles(Path.Combine(Checkout, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(file => Flatten(File.ReadAllText(file))));

        // The lazy group ends at the first closing fence, which keeps neighbouring examples apart.
        var examples = Regex.Matches(File.ReadAllText(Path.Combine(Checkout, "docs", page)), "```csharp\n(.*?)```", RegexOptions.Singleline);

        // A page without C# examples passes, since there is nothing to check.
        Assert.All(examples, example => Assert.True(code.Contains(Flatten(example.Groups[1].Value).Trim(), StringComparison.Ordinal), example.Value));
    }

    [Fact]
    public void The_sample_packs_pass_the_content_s_checks()
    {
        var files = ContentCompiler.Compile([new GiftPrompt(), new FishingPack()], [new RequiredFieldsCheck(), new TextsCheck(), new ScreensCheck()]);

        // The output's file names show that both packs reached it.
        Assert.Contains(files.Keys, file => file.Contains("/fishing_", StringComparison.Ordinal));
        Assert.Contains(files.Keys, file => file.Contains($"/ui-{(int)GiftPrompt.Screen}_", StringComparison.Ordinal));
    }

    /// <summary>
    /// Passes when the sketch throws nothing.
    /// </summary>
    [Fact]
    public void The_sketch_of_a_test_runs() => TestSketches.Settings();

    /// <summary>Lines without their indentation, so that a quote may sit deeper or shallower than its source.</summary>
    private static string Flatten(string text) => string.Join('\n', text.ReplaceLineEndings("\n").Split('\n').Select(line => line.Trim()));
}
