namespace Duvo.Game.Vfx;

/// <summary>Shows the effects of the catalogue. A spawn returns its handle at once, before the content has loaded.</summary>
public interface IVfxModule : IBaseModule
{
    /// <summary>Whether every effect that has to be loaded is also given a pool.</summary>
    bool AutoPool { get; set; }

    /// <summary>The parent of effects that follow nothing.</summary>
    Node Container { get; }

    TaskHandle PrepareVfxPool(VfxId vfxId, int quantity);

    /// <summary>Spawns under the first node of that name below the parent, or without a parent when there is none.</summary>
    VfxObject SpawnVfx(Node parent, string childName, VfxId vfxId, VfxArguments? args = null, Action<VfxObject>? onVfxReady = null);

    VfxObject SpawnVfx(Node? parent, VfxId vfxId, VfxArguments? args = null, Action<VfxObject>? onVfxReady = null);

    VfxObject SpawnVfx(Vector3 position, VfxId vfxId, VfxArguments? args = null, Action<VfxObject>? onVfxReady = null);
}
