using System.Text.RegularExpressions;

namespace Duvo.Content.Compiler;

/// <summary>
/// Collects the assets that the game asks for by name. Whatever those refer to (pictures, meshes, item templates) comes along
/// by itself and needs no name.
/// </summary>
public sealed class ContentBuilder
{
    private readonly Dictionary<(string Bundle, string Name), object> assets = [];
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, IContentTable> tables = [];
    private readonly HashSet<IContentTable> written = [];

    internal IReadOnlyDictionary<(string Bundle, string Name), object> Assets => assets;

    internal IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>Adds an <see cref="Asset"/>, or a template by its root node or a component on that node.</summary>
    public T Add<T>(string bundle, string name, T asset) where T : class
    {
        if (!Regex.IsMatch(bundle, "^[a-z0-9_-]+$"))
        {
            throw new ArgumentException($"'{bundle}' is no bundle name: use lower-case letters, digits, '_' and '-'.");
        }

        var root = AssetWriter.OwnerOf(asset) ?? throw new ArgumentException($"'{name}' is neither an asset nor a template.");
        if (!assets.TryAdd((bundle, name), root))
        {
            throw new ArgumentException($"Bundle '{bundle}' already has a '{name}'.");
        }

        if (root is Asset { Name: "" } unnamed)
        {
            unnamed.Name = name;
        }

        return asset;
    }

    public SceneAsset AddScene(string bundle, string name, params Node[] roots) => Add(bundle, name, new SceneAsset { Roots = [.. roots] });

    /// <summary>Adds a plain file below the content folder, such as one of the server's tables.</summary>
    public void AddFile(string path, byte[] bytes) => files.Add(path, bytes);

    /// <summary>The one table of that type, made on first use.</summary>
    public T Table<T>() where T : class, IContentTable, new()
    {
        if (!tables.TryGetValue(typeof(T), out var table))
        {
            tables[typeof(T)] = table = new T();
        }

        return written.Contains(table)
            ? throw new InvalidOperationException($"{typeof(T).Name} is already written; give it a higher Order than the table that needs it.")
            : (T)table;
    }

    internal T? FindTable<T>() where T : class => tables.GetValueOrDefault(typeof(T)) as T;

    internal void WriteTables()
    {
        while (tables.Values.Except(written).OrderBy(table => table.GetType().FullName, StringComparer.Ordinal).MinBy(table => table.Order)
               is { } next)
        {
            next.Write(this);
            written.Add(next);
        }
    }
}
