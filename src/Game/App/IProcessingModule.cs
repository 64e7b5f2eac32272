namespace Duvo.Game.App;

/// <summary>The busy overlay. It stays up while any key is held.</summary>
public interface IProcessingModule : IBaseModule
{
    /// <summary>Holds the key, once however often it is added, and shows the overlay.</summary>
    void AddProcessing(string key);

    void RemoveProcessing(string key);

    int GetLocksCount();
}
