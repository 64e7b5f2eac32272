using System.Text.Json;
using Duvo.Game.App.Saves;

namespace Duvo.Tests;

public sealed class SaveTests : IDisposable
{
    private const string Name = "Progress.data";

    private readonly Sandbox game = new();
    private readonly SaveHandle slot;
    private readonly string path;

    public SaveTests()
    {
        path = Path.Combine(Application.DataFolder, "slot", Name);
        slot = new SaveHandle(Path.GetDirectoryName(path)!);
    }

    public void Dispose() => game.Dispose();

    // What another process can read at any moment is what a crash at that moment would leave.
    [Fact]
    public void At_every_moment_of_a_save_the_file_is_the_old_or_the_new_one()
    {
        Progress[] versions = [new() { story = new('a', 300_000) }, new() { story = new('b', 200_000) }];
        slot.SaveTextFile(Name, versions[0]);

        var writer = new Thread(() => Array.ForEach([.. Enumerable.Range(1, 40)], turn => slot.SaveTextFile(Name, versions[turn % 2])));
        writer.Start();
        while (writer.IsAlive)
        {
            using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var seen = JsonDocument.Parse(file);
            Assert.Contains(seen.RootElement.GetProperty("story").GetString(), versions.Select(version => version.story));
        }
    }

    [Fact]
    public void What_a_crashed_save_left_behind_harms_neither_the_next_load_nor_the_next_save()
    {
        slot.SaveTextFile(Name, new Progress { story = "old" });
        File.WriteAllText(path + ".tmp", """{ "story": "ne""");
        Assert.Equal("old", slot.LoadTextFile<Progress>(Name).story);

        slot.SaveTextFile(Name, new Progress { story = "new" });
        Assert.Equal("new", slot.LoadTextFile<Progress>(Name).story);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "story": "cut sh""")]
    public void An_unreadable_file_is_kept_aside_and_replaced_by_the_default(string damaged)
    {
        Assert.Equal("default", slot.LoadTextFile<Progress>(Name).story);
        File.WriteAllText(path, damaged);

        Assert.Equal("default", slot.LoadTextFile<Progress>(Name).story);
        Assert.Equal(damaged, File.ReadAllText(path + ".unreadable1"));
    }

    [Fact]
    public void A_binary_file_comes_back_as_it_was_saved()
    {
        slot.SaveBinaryFile(Name, new Progress { story = "packed" });

        Assert.Equal("packed", slot.LoadBinaryFile<Progress>(Name).story);
    }

    // A default that the file cannot hold whole would work one way on the first start and another on every start after.
    [Fact]
    public void The_first_load_gives_what_the_written_default_reads_back_as()
    {
        var first = slot.LoadTextFile<Marks>(Name);
        var later = slot.LoadTextFile<Marks>(Name);

        Assert.Equal((1, false), (first.byName["a"], first.byName.ContainsKey("A")));
        Assert.Equal(later.byName.ContainsKey("A"), first.byName.ContainsKey("A"));
    }

    private sealed class Progress
    {
        public string story = "default";
    }

    private sealed class Marks
    {
        public Dictionary<string, int> byName = new(StringComparer.OrdinalIgnoreCase) { ["a"] = 1 };
    }
}
