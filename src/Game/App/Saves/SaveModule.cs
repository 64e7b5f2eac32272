namespace Duvo.Game.App.Saves;

/// <inheritdoc cref="ISaveModule"/>
public sealed class SaveModule : BaseModule, ISaveModule
{
    private static readonly SaveId GlobalSaveId = new("global");

    private readonly string saveDirectory = Path.Combine(Application.DataFolder, "Save");
    private readonly Dictionary<SaveId, SaveHandle> saveHandleById = [];

    public override string Id => nameof(ISaveModule);

    public ISaveHandle GetGlobalSaveHandle() => GetSubSaveHandle(GlobalSaveId);

    public ISaveHandle GetSubSaveHandle(SaveId id)
    {
        if (!saveHandleById.TryGetValue(id, out var handle))
        {
            handle = saveHandleById[id] = new SaveHandle(OpenSlot(FolderOf(id)));
        }

        return handle;
    }

    public void Delete(SaveId id)
    {
        if (Directory.Exists(FolderOf(id)))
        {
            Directory.Delete(FolderOf(id), recursive: true);
        }
    }

    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }

    private string FolderOf(SaveId id) => Path.Combine(saveDirectory, id.ToString());

    /// <summary>
    /// The slot's folder, which only the player may read, in a profile that only they may open: the account's key lies in it. The
    /// slot's files and the profile's own, which an older game left readable by all, are tightened here.
    /// </summary>
    private string OpenSlot(string folder)
    {
        var profile = OwnerOnly.Folder(Application.DataFolder);
        OwnerOnly.Folder(saveDirectory);
        var slot = OwnerOnly.Folder(folder);
        foreach (var file in Directory.EnumerateFiles(slot).Concat(Directory.EnumerateFiles(profile)))
        {
            OwnerOnly.File(file);
        }

        return slot;
    }
}
