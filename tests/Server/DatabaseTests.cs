using Duvo.Server.Storage;

namespace Duvo.Tests;

public sealed class DatabaseTests
{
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
