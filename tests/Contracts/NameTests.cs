/*
 * Checks that the public and protected names of the listed assemblies are made of known words.
 * PublicNames gathers the names by reflection, Words cuts each into words, and Slips reports those
 * with a word outside Words.txt, unless docs/names.md lists the whole name. A second check keeps
 * that list from outliving the code, by asking that each listed name still exists.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Duvo.Tests;

/// <summary>Public names are spelled as words, but for the fixed names that docs/names.md lists.</summary>
public sealed class NameTests
{
    /// <summary>
    /// Must stay above the two sets: static initializers run in textual order, and both sets build
    /// their paths from this one.
    /// </summary>
    private static readonly string Checkout = Path.GetDirectoryName(Repository.Artifacts)!;

    /// <summary>
    /// Lookups are case-sensitive and made in lower case, so entries must be lower case. Lines are
    /// not trimmed: a trailing space would make an entry unreachable.
    /// </summary>
    private static readonly HashSet<string> Vocabulary =
        [.. File.ReadAllLines(Path.Combine(Checkout, "tests", "Contracts", "Words.txt")).Where(line => line != "" && !line.StartsWith('#'))];

    /// <summary>The names that docs/names.md lists: the only ones that may hold a word that is not a word.</summary>
    private static readonly HashSet<string> FixedNames =
        [.. Regex.Matches(File.ReadAllText(Path.Combine(Checkout, "docs", "names.md")), @"^\| `(\w+)` \|", RegexOptions.Multiline).Select(match => match.Groups[1].Value)];

    [Fact]
    public void Every_public_name_is_made_of_words_unless_it_is_a_fixed_name()
    {
        var slips = Slips(PublicNames()).ToList();

        Assert.True(slips.Count == 0, "These names hold what is not a word. Fix them, add a real word to tests/Contracts/Words.txt, "
            + $"or list a fixed name in docs/names.md:\n{string.Join('\n', slips)}");
    }

    /// <summary>
    /// An exemption covers a whole name and not the word in it: AddDepedency passes because it is
    /// listed, while AddDepedencyTwice and Depedency fail on the same word.
    /// </summary>
    [Theory]
    [InlineData("AddDepedency", true)]
    [InlineData("ModuleInitilizationException", true)]
    [InlineData("redevoveDection", true)]
    [InlineData("AddDependency", true)]
    [InlineData("UseFireBallSpellv2", true)]
    [InlineData("AddDepedencyTwice", false)]
    [InlineData("Depedency", false)]
    [InlineData("RecieveGift", false)]
    [InlineData("IsResynch", true)]
    [InlineData("WasResynch", false)]
    public void Only_the_listed_names_may_hold_a_misspelt_word(string name, bool passes) => Assert.Equal(passes, !Slips([name]).Any());

    [Fact]
    public void Every_fixed_name_is_still_a_name_of_the_code()
    {
        var names = PublicNames().ToHashSet();

        // A name that was renamed or removed in code must leave the list too, or its exemption
        // would wait for the next use of that spelling.
        Assert.DoesNotContain(FixedNames, name => !names.Contains(name));
    }

    /// <summary>
    /// Yields one line per offending name with its unknown words, such as "Depedency (depedency)".
    /// A name without letters has no words and passes.
    /// </summary>
    private static IEnumerable<string> Slips(IEnumerable<string> names) =>
        from name in names.Distinct().Order(StringComparer.Ordinal)
        where !FixedNames.Contains(name)
        let strangers = Words(name).Select(word => word.ToLowerInvariant()).Where(word => !Vocabulary.Contains(word)).ToList()
        where strangers.Count > 0
        select $"{name} ({string.Join(", ", strangers)})";

    private static IEnumerable<string> PublicNames()
    {
        System.Reflection.Assembly[] assemblies =
        [
            typeof(Node).Assembly, typeof(PlayerId).Assembly, typeof(Duvo.Framing.SocketPump).Assembly, typeof(Duvo.Game.App.Boot.DuvoApp).Assembly,
            typeof(Duvo.Server.DuvoServer).Assembly, typeof(Duvo.Content.Compiler.ContentCompiler).Assembly,
        ];
        // NonPublic is needed to reach protected members, which IsSeen then tells from private
        // ones. DeclaredOnly leaves out names inherited from the framework.
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(IsSeen).Where(type => IsIdentifier(type.Name.Split('`')[0])))
        {
            // Metadata appends a backtick and the number of type parameters to a generic type's
            // name; only the part before it is a written name.
            yield return type.Name.Split('`')[0];
            foreach (var member in type.GetMembers(Declared).Where(IsSeen))
            {
                if (member is not ConstructorInfo)
                {
                    yield return member.Name;
                }

                if (member is MethodBase method)
                {
                    foreach (var parameter in method.GetParameters())
                    {
                        // A parameter may have no name in metadata; the empty string has no words,
                        // so it passes.
                        yield return parameter.Name ?? "";
                    }
                }
            }
        }
    }

    /// <summary>
    /// Rejects names that C# source cannot spell, such as those with angle brackets or dots, and
    /// also names with letters beyond ASCII.
    /// </summary>
    private static bool IsIdentifier(string name) => Regex.IsMatch(name, "^[A-Za-z_][A-Za-z0-9_]*$");

    /// <summary>
    /// Judges a nested type by its own visibility only, so a public type nested in an internal one
    /// counts.
    /// </summary>
    private static bool IsSeen(Type type) =>
        (type.IsPublic || type.IsNestedPublic || type.IsNestedFamily || type.IsNestedFamORAssem) && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute));

    /// <summary>
    /// Special names drop accessors and operators, whose words appear in the property or event
    /// anyway or are fixed by the language. One visible accessor is enough for a property to count.
    /// </summary>
    private static bool IsSeen(MemberInfo member) => !member.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)) && IsIdentifier(member.Name) && member switch
    {
        MethodBase method => (method.IsPublic || method.IsFamily || method.IsFamilyOrAssembly) && !method.IsSpecialName,
        FieldInfo field => field.IsPublic || field.IsFamily || field.IsFamilyOrAssembly,
        PropertyInfo property => property.GetAccessors(nonPublic: true).Any(accessor => accessor.IsPublic || accessor.IsFamily || accessor.IsFamilyOrAssembly),
        EventInfo e => e.AddMethod is { } add && (add.IsPublic || add.IsFamily),
        Type nested => IsSeen(nested),
        _ => false,
    };

    /// <summary>
    /// Raising the v before a digit splits a version mark from its word: UseFireBallSpellv2 gives
    /// Use, Fire, Ball, Spell, V. The first alternative stops a run of capitals before the next
    /// capitalized word, so JSONValue gives JSON and Value. Digits and underscores only separate.
    /// </summary>
    private static IEnumerable<string> Words(string name) =>
        Regex.Matches(Regex.Replace(name, "v(?=[0-9])", "V"), "[A-Z]+(?=[A-Z][a-z])|[A-Z]?[a-z]+|[A-Z]+").Select(match => match.Value);
}
