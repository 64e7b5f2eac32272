/*
 * Checks what saving leaves on disk and what loading makes of it. SaveTests works on one
 * SaveHandle over a slot folder in a Sandbox, and plants half-written or damaged files by writing
 * to the same path directly. ProfileModeTests boots a whole game in a World and compares the Unix
 * modes of the profile's folders and files, before and after a restart.
 */
using System.Text.Json;
using Duvo.Game.App.Saves;

namespace Duvo.Tests;

public sealed class SaveTests : IDisposable
{
    private const string Name = "Progress.data";

    /// <summary>
    /// Field initializers run before the constructor body, so the sandbox exists when the
    /// constructor reads Application.DataFolder.
    /// </summary>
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
        // The two texts differ in letter and in length, so a file overwritten in place would show
        // up as a mixture or as broken JSON. Saving the first one before the thread starts makes
        // sure that the reader finds a file.
        Progress[] versions = [new() { story = new('a', 300_000) }, new() { story = new('b', 200_000) }];
        slot.SaveTextFile(Name, versions[0]);

        // Turn 1 writes versions[1], turn 2 writes versions[0], and so on, so each of the 40 saves
        // changes the content.
        var writer = new Thread(() => Array.ForEach([.. Enumerable.Range(1, 40)], turn => slot.SaveTextFile(Name, versions[turn % 2])));
        writer.Start();
        while (writer.IsAlive)
        {
            // Sharing write and delete access keeps this reader from blocking the writer's
            // replacement of the file. A missing file makes Open throw and a partial one makes
            // Parse throw, so both fail the test.
            using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var seen = JsonDocument.Parse(file);
            Assert.Contains(seen.RootElement.GetProperty("story").GetString(), versions.Select(version => version.story));
        }
    }

    [Fact]
    public void What_a_crashed_save_left_behind_harms_neither_the_next_load_nor_the_next_save()
    {
        slot.SaveTextFile(Name, new Progress { story = "old" });
        // The text breaks off inside a string, as in a save cut short. The load must take the real
        // file, and the next save must get past the leftover.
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
        // No file exists yet, so this covers the missing file before the damaged one is put in its
        // place.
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

        // JSON carries the entries but not the comparer, so "A" finds nothing in a dictionary that
        // was read back. The first load must therefore not hand out the fresh default, in which
        // "A" would match "a".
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

/// <summary>What a booted game leaves in its profile.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ProfileModeTests : IDisposable
{
    /// <summary>
    /// Owner is 0600 and Private is 0700: a folder needs the execute bit before its owner can enter
    /// it.
    /// </summary>
    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite, Private = Owner | UnixFileMode.UserExecute;

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_profile_and_the_account_key_are_the_players_alone_and_an_older_games_open_files_are_closed_at_the_next_start()
    {
        var player = world.NewPlayer();
        player.Focus();
        var (profile, slot) = (Application.DataFolder, Path.Combine(Application.DataFolder, "Save", "global"));
        var key = Path.Combine(slot, "GameAccountId.data");
        Assert.True(File.Exists(key));
        Assert.Equal((Private, Private, Private), Folders());
        // Pairing each mode with its path makes a failure name the file.
        Assert.All(Files(), file => Assert.Equal((file, Owner), (file, File.GetUnixFileMode(file))));

        // As a game that wrote with the system's defaults left them.
        foreach (var folder in new[] { profile, Path.GetDirectoryName(slot)!, slot }) File.SetUnixFileMode(folder, Private | (UnixFileMode)0b101_101);
        // This gives the files 0644, after the folders were set to 0755 above, so the restart has
        // something to tighten at both levels.
        foreach (var file in Files()) File.SetUnixFileMode(file, Owner | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        player.Restart();

        Assert.Equal((Private, Private, Private), Folders());
        Assert.Equal(Owner, File.GetUnixFileMode(key));
        Assert.All(Files(), file => Assert.Equal((file, Owner), (file, File.GetUnixFileMode(file))));

        (UnixFileMode, UnixFileMode, UnixFileMode) Folders() =>
            (File.GetUnixFileMode(profile), File.GetUnixFileMode(Path.GetDirectoryName(slot)!), File.GetUnixFileMode(slot));

        // The folders are listed anew on each call, so files that the restart creates are checked
        // too.
        string[] Files() => [.. Directory.GetFiles(slot), .. Directory.GetFiles(profile)];
    }
}
