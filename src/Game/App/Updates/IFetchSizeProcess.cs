namespace Duvo.Game.App.Updates;

/// <summary>The measurement of an update. A task can wait on it.</summary>
public interface IFetchSizeProcess : IEnumerator
{
    const long Undetermined = -1;

    /// <summary>The bytes still to download, or <see cref="Undetermined"/> when the measurement failed.</summary>
    long Size { get; }
}
