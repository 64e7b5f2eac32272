/*
 * Checks a SQLite store through real files: what survives a kill or a stop, how values and faults
 * pass through transactions, how a schema grows, and which file modes the server leaves. Most
 * tests open a Database on a path in a temporary folder, write inside Transact, then read back in
 * a later transaction or after reopening the same path. Disposal order matters, because a path can
 * be opened again only once its earlier owner is gone. The last test goes through a whole server
 * instead and looks only at its data folder.
 */
using Duvo.Server.Storage;

namespace Duvo.Tests;

public sealed class DatabaseTests
{
    [Fact]
    public void What_was_committed_is_on_disk_without_a_clean_stop_and_a_second_owner_is_refused()
    {
        using var folder = new TemporaryFolder();
        using var db = new Database(folder["live.db"]);
        // This commit leaves one row with amount 1, the value that must survive.
        db.Transact(() => db.Execute($"CREATE TABLE coins AS SELECT 1 AS amount"));

        // The files as a killed process would leave them, halfway through its next transaction.
        db.Transact(() =>
        {
            db.Execute($"UPDATE coins SET amount = 2");
            // The copy is taken after the UPDATE has run but before its transaction commits. Both
            // files are needed, since a commit may still be only in the log.
            File.Copy(folder["live.db"], folder["killed.db"]);
            File.Copy(folder["live.db-wal"], folder["killed.db-wal"]);
        });

        using var recovered = new Database(folder["killed.db"]);
        // The answer is 1 because only that was committed; 2 would mean that an unfinished
        // transaction had been read as done.
        Assert.Equal(1, recovered.Transact(() => recovered.One<int>($"SELECT amount FROM coins")));
        // db is still open here, as its using lasts until the method ends. The copy above opened
        // freely because it has another path.
        Assert.Throws<IOException>(() => new Database(folder["live.db"]));
    }

    /// <summary>
    /// A stop does not wait to fold the log into the file: it leaves the log, and the next start reads every commit from the two,
    /// as it does again after writing more.
    /// </summary>
    [Fact]
    public void A_stop_leaves_its_log_beside_the_file_and_the_next_start_reads_every_commit_from_them()
    {
        using var folder = new TemporaryFolder();
        // The block form disposes the database before the log is examined; a using declaration
        // would keep it open to the end.
        using (var db = new Database(folder["kept.db"]))
        {
            db.Transact(() => db.Execute($"CREATE TABLE coins (amount INTEGER)"));
            // Each row is its own commit, so there are twenty to find again, with a sum of 20 × 21
            // / 2 = 210.
            for (var amount = 1; amount <= 20; amount++) db.Transact(() => db.Execute($"INSERT INTO coins VALUES ({amount})"));
        }

        Assert.True(File.Exists(folder["kept.db-wal"]) && new FileInfo(folder["kept.db-wal"]).Length > 0, "the stop folded the log into the file");
        using (var db = new Database(folder["kept.db"]))
        {
            Assert.Equal(210, db.Transact(() => db.One<int>($"SELECT sum(amount) FROM coins")));
            // Written on top of a log that was already there. Doubling every row turns 210 into
            // 420, which the third opening must read.
            db.Transact(() => db.Execute($"UPDATE coins SET amount = amount * 2"));
        }

        using var again = new Database(folder["kept.db"]);
        Assert.Equal(420, again.Transact(() => again.One<int>($"SELECT sum(amount) FROM coins")));
    }

    [Fact]
    public void Values_of_every_kind_come_back_as_they_went_in_and_a_failed_change_after_reads_is_undone()
    {
        using var folder = new TemporaryFolder();
        using var db = new Database(folder["kinds.db"]);
        db.Transact(() => db.Execute($"CREATE TABLE kinds (text TEXT, bytes BLOB, flag INTEGER, ratio REAL, kind INTEGER, big INTEGER, empty TEXT)"));
        var row = ("Éloïse 😀", new byte[] { 0, 255, 7 }, true, 0.25, CurrencyType.MOON_GEM, long.MaxValue, (string?)null);
        db.Transact(() => db.Execute($"INSERT INTO kinds VALUES ({row.Item1}, {row.Item2}, {row.Item3}, {row.Item4}, {row.Item5}, {row.Item6}, {row.Item7})"));

        var read = db.Transact(() => db.One<(string, byte[], bool, double, CurrencyType, long, string?)>($"SELECT * FROM kinds WHERE flag = {true}"));
        // Arrays compare by reference inside a tuple, so the bytes are compared by content here
        // and blanked on both sides for the next line.
        Assert.Equal(row.Item2, read.Item2);
        Assert.Equal(row with { Item2 = null! }, read with { Item2 = null! });
        Assert.True(db.Transact(() => db.Any($"SELECT 1 FROM kinds WHERE kind = {CurrencyType.MOON_GEM} AND ratio < {0.5f}")));
        Assert.Equal(1, db.Transact(() => db.One<int>($"SELECT count(*) FROM kinds WHERE text = {row.Item1} AND bytes = {row.Item2}")));
        // A NULL read as a plain int throws, whereas the nullable string in the tuple above
        // accepted it.
        Assert.Throws<InvalidOperationException>(() => db.Transact(() => db.One<int>($"SELECT empty FROM kinds")));

        Assert.Throws<InvalidOperationException>(() => db.Transact(() =>
        {
            db.List<long>($"SELECT big FROM kinds");
            db.Execute($"DELETE FROM kinds");
            // The list is empty only if the transaction sees its own DELETE, and only then does it
            // throw. Otherwise it returns 0 and the assertion fails for want of an exception.
            return db.List<long>($"SELECT big FROM kinds") is [] ? throw new InvalidOperationException("undo") : 0;
        }));
        Assert.Equal(1, db.Transact(() => db.One<int>($"SELECT count(*) FROM kinds")));
    }

    [Fact]
    public async Task Work_given_in_turn_is_done_in_its_order_each_in_a_transaction_whose_fault_undoes_only_itself_and_waits_on_no_thread()
    {
        using var folder = new TemporaryFolder();
        using var db = new Database(folder["turns.db"]);
        db.Transact(() => db.Execute($"CREATE TABLE turns (n INTEGER)"));

        // A caller that holds the lock keeps the turns waiting, but not itself: it is not asked to wait for them.
        Task[] turns = [];
        db.Transact(() =>
        {
            // The spread runs the Select at once, so all 200 pieces of work are handed over in the
            // order of n while the outer transaction holds the lock.
            turns =
            [
                .. Enumerable.Range(0, 200).Select(n => db.TransactInTurn(() =>
                {
                    db.Execute($"INSERT INTO turns VALUES ({n})");
                    // The throw comes after the insert, so row 100 is missing at the end only if
                    // its transaction was rolled back.
                    if (n == 100)
                        throw new InvalidOperationException("undo");
                })),
            ];
            Assert.DoesNotContain(turns, turn => turn.IsCompleted);
        });

        await Assert.ThrowsAsync<InvalidOperationException>(() => turns[100]);
        // Task 100 is left out because WhenAll would throw its exception again.
        await Task.WhenAll(turns.Where((_, n) => n != 100));
        // Rows are only ever added, so rowid order is the order in which the work was done: 0 to
        // 199 without 100.
        var done = db.Transact(() => db.List<int>($"SELECT n FROM turns ORDER BY rowid"));
        Assert.Equal(Enumerable.Range(0, 200).Where(n => n != 100), done);
    }

    [Fact]
    public void A_schema_grows_without_losing_rows_and_refuses_to_shrink()
    {
        using var folder = new TemporaryFolder();
        string[] schema = ["CREATE TABLE notes (text TEXT)", "ALTER TABLE notes ADD COLUMN stars INTEGER"];
        // Pasted into the SQL, this text would end the statement and drop the table. It must come
        // back unchanged, as a plain value.
        var hostile = "'); DROP TABLE notes; --";
        With(schema[..1], db => db.Execute($"INSERT INTO notes VALUES ({hostile})"));

        // The file has had the first step only, so just the second is new to it. The old row stays
        // and has null in the added column.
        With(schema, db => Assert.Equal((hostile, null), db.One<(string, int?)>($"SELECT text, stars FROM notes")));
        // Two steps are already applied to this file, so a list of one is refused even though that
        // step matches.
        Assert.Throws<InvalidDataException>(() => With(schema[..1], _ => { }));

        // Each call opens the same file and closes it on return, as a restart would. Migration and
        // work share one transaction.
        void With(string[] steps, Action<Database> work)
        {
            using var db = new Database(folder["test.db"]);
            db.Transact(() =>
            {
                db.Migrate("Notes", steps);
                work(db);
            });
        }
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_servers_folder_and_files_are_its_owners_alone_and_those_left_open_by_an_older_server_are_closed_at_start()
    {
        using var world = new World();
        world.SignUp();
        var folder = world.Server.Options.DataFolder;
        Assert.Equal((Private, "duvo.db duvo.db-wal"), Modes(folder));

        world.StopServer();
        // Folder and files are opened up while the server is stopped, to modes 751 and 644, so
        // only the restart can bring them back to 700 and 600.
        File.SetUnixFileMode(folder, Private | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        foreach (var file in Directory.GetFiles(folder)) File.SetUnixFileMode(file, Owner | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        world.RestartServer();
        world.SignUp();

        Assert.Equal((Private, "duvo.db duvo.db-wal"), Modes(folder));
    }

    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// On a folder the execute bit is the right to enter it, so the owner needs it there but not on
    /// files.
    /// </summary>
    private const UnixFileMode Private = Owner | UnixFileMode.UserExecute;

    /// <summary>The folder's mode, and its files if only their owner may read and write every one of them.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static (UnixFileMode, string) Modes(string folder) => (
        File.GetUnixFileMode(folder),
        Directory.GetFiles(folder).All(file => File.GetUnixFileMode(file) == Owner)
            ? string.Join(" ", Directory.GetFiles(folder).Select(Path.GetFileName).Order())
            : "some open to others");
}
