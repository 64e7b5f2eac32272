namespace Duvo.Game.App;

/// <summary>Keeps the app's small local files, in one folder per save slot.</summary>
public interface ISaveModule : IBaseModule
{
    ISaveHandle GetSubSaveHandle(SaveId id);

    /// <summary>Deletes the slot's folder with everything in it.</summary>
    void Delete(SaveId id);

    ISaveHandle GetGlobalSaveHandle();
}
