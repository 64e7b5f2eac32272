using Duvo.Server.Storage;

namespace Duvo.Tests;

public sealed class DatabaseTests
{
    [Fact]
    public void What_was_committed_is_on_disk_without_a_clean_stop_and_a_second_owner_is_refused()
    {
        using var folder = new TemporaryFolder();
        using var db = new Database(folder["live.db"]);
        db.Transact(() => db.Execute($"CREATE TABLE coins AS SELECT 1 AS amount"));

        // The files as a killed process would leave them, halfway through its next transaction.
        db.Transact(() =>
        {
            db.Execute($"UPDATE coins SET amount = 2");
            File.Copy(folder["live.db"], folder["killed.db"]);
            File.Copy(folder["live.db-wal"], folder["killed.db-wal"]);
        });

        using var recovered = new Database(folder["killed.db"]);
        Assert.Equal(1, recovered.Transact(() => recovered.One<int>($"SELECT amount FROM coins")));
        Assert.Throws<IOException>(() => new Database(folder["live.db"]));
    }

    [Fact]
    public void A_schema_grows_without_losing_rows_and_refuses_to_shrink()
    {
        using var folder = new TemporaryFolder();
        string[] schema = ["CREATE TABLE notes (text TEXT)", "ALTER TABLE notes ADD COLUMN stars INTEGER"];
        var hostile = "'); DROP TABLE notes; --";
        With(schema[..1], db => db.Execute($"INSERT INTO notes VALUES ({hostile})"));

        With(schema, db => Assert.Equal((hostile, null), db.One<(string, int?)>($"SELECT text, stars FROM notes")));
        Assert.Throws<InvalidDataException>(() => With(schema[..1], _ => { }));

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
}
