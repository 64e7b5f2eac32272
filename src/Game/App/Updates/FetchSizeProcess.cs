namespace Duvo.Game.App.Updates;

/// <summary>The updater's side of an <see cref="IFetchSizeProcess"/>.</summary>
public sealed class FetchSizeProcess : IFetchSizeProcess
{
    private bool completed;

    public long Size { get; private set; }

    public object? Current => null;

    public void SetSize(long size) => (Size, completed) = (size, true);

    public bool MoveNext() => !completed;

    public void Reset()
    {
    }
}
