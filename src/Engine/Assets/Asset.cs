namespace Duvo.Engine;

/// <summary>Data that is shared by everything that refers to it: instantiating a template never copies its assets.</summary>
[Content]
public abstract class Asset : IAfterLoad
{
    [field: Stored]
    public string Name { get; set; } = "";

    void IAfterLoad.OnLoaded() => OnLoaded();

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>Runs once the fields are set, after a load or a copy.</summary>
    protected virtual void OnLoaded() { }
}

/// <summary>
/// Content that nothing changes once it is loaded, the records that it holds included. The same bytes read into the same thing, so one
/// copy serves every host of the process, however many run side by side, as long as each asset that it refers to is shared too. A
/// template is taken as unchanging as well: what a host changes is its instance, and one that needs another template copies it first
/// (<see cref="Node.CopyTemplate"/>).
/// </summary>
public interface IUnchanging
{
}

/// <summary>Content that derives run-time state from its stored fields, after a load or a copy.</summary>
public interface IAfterLoad
{
    void OnLoaded();
}

public static class AssetCopying
{
    /// <summary>A copy with its own lists and records. The assets and templates that it refers to stay shared.</summary>
    public static T Copy<T>(this T asset) where T : Asset => GraphCopier.CopyData(asset);
}
