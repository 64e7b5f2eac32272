namespace Duvo.Game.Vfx;

/// <summary>Where the effect module finds its catalogue.</summary>
public sealed class VfxModuleConfig : Asset
{
    public AssetPath VfxDatabase { get; init; } = null!;
}

public interface IVfxDatabase
{
    List<VfxData> Vfxdatas { get; }
}

/// <summary>The catalogue of every effect.</summary>
public sealed class VfxDatabase : Asset, IVfxDatabase
{
    public List<VfxData> Vfxdatas { get; init; } = [];
}

/// <summary>One effect of the catalogue and the path of its template.</summary>
[Content]
public sealed class VfxData
{
    public VfxId VfxId { get; init; }

    public AssetPath VfxAsset { get; init; } = null!;
}
