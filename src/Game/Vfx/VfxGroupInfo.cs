namespace Duvo.Game.Vfx;

/// <summary>The live and loading spawns of one effect, which share one load of its template.</summary>
internal sealed class VfxGroupInfo
{
    /// <summary>The effects that have their content.</summary>
    public List<VfxObject> Vfx { get; } = [];

    /// <summary>Those, and the ones still loading.</summary>
    public int VfxCount { get; set; }

    public IAssetRequest<Node>? VfxAssetRequest { get; set; }

    /// <summary>Lets go of the template once no spawn waits for it and no live effect was copied from it.</summary>
    public void CheckForVfxUnload()
    {
        if (VfxCount == Vfx.Count && Vfx.TrueForAll(vfx => vfx.IsPooled))
        {
            VfxAssetRequest?.Unload();
            VfxAssetRequest = null;
        }
    }
}
