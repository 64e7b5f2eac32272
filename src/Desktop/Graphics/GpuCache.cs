namespace Duvo.Desktop.Graphics;

/// <summary>Makes the graphics card's copy of an asset on first use, and frees it once it has long gone unused.</summary>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int framesToKeep)
    where TKey : class
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    /// <returns>Whether anything was freed.</returns>
    public bool EndFrame()
    {
        frame++;
        var freed = false;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= framesToKeep)
            {
                continue;
            }

            entry.Value.Dispose();
            entries.Remove(key);
            freed = true;
        }

        return freed;
    }

    /// <summary>Frees the copies of some keys now, so that they are made again when next used.</summary>
    public void Drop(Func<TKey, bool> which)
    {
        foreach (var (key, entry) in entries)
        {
            if (which(key))
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
