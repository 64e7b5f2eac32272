namespace Duvo.Game.App;

/// <summary>The files of one save slot. A write either replaces the whole file or leaves the old one.</summary>
public interface ISaveHandle
{
    bool FileExists(string fileName);

    /// <summary>Writes the public fields and properties of <paramref name="data"/> as indented JSON.</summary>
    void SaveTextFile(string fileName, object data);

    /// <summary>Reads a record back. A file that is missing or unreadable is first replaced by a default record.</summary>
    T LoadTextFile<T>(string fileName) where T : new();

    void SaveBinaryFile(string fileName, object data);

    T LoadBinaryFile<T>(string fileName) where T : new();

    void DeleteFile(string fileName);

    /// <summary>Whether the slot's folder exists.</summary>
    bool Exists();
}
