using Duvo.Contracts.Tables;

namespace Duvo.Content.Backend;

/// <summary>How packs hand numbers to the server.</summary>
public static class ServerContent
{
    /// <summary>Writes a table that a server feature reads with <c>Table&lt;T&gt;()</c>.</summary>
    public static void AddServerTable(this ContentBuilder content, object table) =>
        content.AddFile(ServerTables.PathOf(table.GetType()), ServerTables.Write(table));
}
