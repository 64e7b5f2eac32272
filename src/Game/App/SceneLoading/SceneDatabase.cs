/*
 * Holds the pairs of scene id and path from which the scene module builds its lookup at start-up;
 * Add accepts a repeated id, but that lookup throws on one.
 */
namespace Duvo.Game.App.SceneLoading;

[Content]
public sealed record SceneDatabaseEntry(SceneId Id, ScenePath Scene);

/// <summary>Every scene that the game may load by id.</summary>
[Content]
public sealed class SceneDatabase : IEnumerable<SceneDatabaseEntry>
{
    [Stored]
    private readonly List<SceneDatabaseEntry> entries = [];

    public void Add(SceneDatabaseEntry entry) => entries.Add(entry);

    public IEnumerator<SceneDatabaseEntry> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
