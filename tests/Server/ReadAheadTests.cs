/*
 * Compares the sorted names of the server's JSON content files with those of its table types, so a
 * file or type without its counterpart fails.
 */
using Duvo.Server;

namespace Duvo.Tests;

public sealed class ReadAheadTests
{
    [Fact]
    public async Task Reading_ahead_reads_every_table_that_the_content_holds()
    {
        using var world = new World();
        var files = Directory.GetFiles(Path.Combine(Repository.Content, "server"), "*.json").Select(Path.GetFileNameWithoutExtension);

        await world.Server.ReadAhead();

        Assert.Equal(files.Order(), DuvoServer.TablesIn(Repository.Content).Select(type => type.Name).Order());
    }
}
