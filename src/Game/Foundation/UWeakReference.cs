namespace Duvo.Game.Foundation;

/// <summary>Refers to an asset by name and loads it only when it is asked for.</summary>
[Content]
public class UWeakReference<T>(string path) where T : class
{
    /// <summary>Where the asset lies; the built-in resources when not set.</summary>
    [Transient]
    public Bundle? bundle;

    [Stored]
    private readonly string path = path;

    /// <summary>A caption for tools.</summary>
    public string? DisplayMe { get; set; }

    public T? Object => string.IsNullOrEmpty(path) ? null : (bundle ?? Bundle.BuiltIn).Load<T>(path);

    public static implicit operator T?(UWeakReference<T> reference) => reference.Object;
}
