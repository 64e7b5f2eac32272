namespace Duvo.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The game is killed just after it changes its preferences: the host is dropped without a quit or a close. The next start on the
    /// same folder reads each change as it was last made, so that a player who accepted the terms, or named a server, is never asked
    /// again because the game then crashed.
    /// </summary>
    [Fact]
    public void Each_change_survives_a_kill_of_the_game_just_after_it_and_the_last_one_wins()
    {
        var killed = NewHost();
        using (killed.Enter())
        {
            Preferences.SetInt("terms", 1);
            Preferences.SetString("server", "first");
            Preferences.SetString("server", "second");
            Preferences.SetString("gone", "soon");
            Preferences.Remove("gone");
        }

        using var next = NewHost();
        using (next.Enter())
        {
            Assert.Equal((1, "second", false), (Preferences.GetInt("terms"), Preferences.GetString("server"), Preferences.Has("gone")));
            Preferences.Clear();
        }

        using var cleared = NewHost();
        using (cleared.Enter()) Assert.False(Preferences.Has("terms"));
        Assert.Equal(["preferences.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    private Host NewHost() => new(new HostOptions { DataFolder = folder.Path, ContentFolder = folder.Path, Seed = 1 });
}
