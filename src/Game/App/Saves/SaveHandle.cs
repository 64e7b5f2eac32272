using System.IO.Compression;
using System.Text.Json;

namespace Duvo.Game.App.Saves;

/// <summary>The files of one slot. Both forms hold only data, so a read builds the type that was asked for and no other.</summary>
public sealed class SaveHandle(string directory) : ISaveHandle
{
    private static readonly JsonSerializerOptions Format =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true, WriteIndented = true };

    public bool Exists() => Directory.Exists(directory);

    public bool FileExists(string fileName) => File.Exists(PathOf(fileName));

    public void SaveTextFile(string fileName, object data) =>
        AtomicFile.Write(PathOf(fileName), JsonSerializer.SerializeToUtf8Bytes(data, Format));

    public T LoadTextFile<T>(string fileName) where T : new() => Load<T>(fileName, file => file, SaveTextFile);

    public void SaveBinaryFile(string fileName, object data)
    {
        using var bytes = new MemoryStream();
        using (var packer = new GZipStream(bytes, CompressionMode.Compress))
        {
            JsonSerializer.Serialize(packer, data, Format);
        }

        AtomicFile.Write(PathOf(fileName), bytes.ToArray());
    }

    public T LoadBinaryFile<T>(string fileName) where T : new() =>
        Load<T>(fileName, file => new GZipStream(file, CompressionMode.Decompress), SaveBinaryFile);

    public void DeleteFile(string fileName)
    {
        if (FileExists(fileName))
        {
            File.Delete(PathOf(fileName));
        }
    }

    // Numbered, so that a second accident never overwrites what the first one left.
    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}").First(name => !File.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    private string PathOf(string fileName) => Path.Combine(directory, fileName);

    // A default is written first and read back, so that the first load gives what every later load of the file will give.
    private T Load<T>(string fileName, Func<Stream, Stream> unpack, Action<string, object> save) where T : new()
    {
        if (FileExists(fileName))
        {
            try
            {
                return Read<T>(fileName, unpack);
            }
            catch (Exception error) when (error is JsonException or InvalidDataException)
            {
                Log.Warning($"{fileName} cannot be read and was moved to {SetAside(PathOf(fileName))}: {error.Message}");
            }
        }

        save(fileName, new T());
        return Read<T>(fileName, unpack);
    }

    private T Read<T>(string fileName, Func<Stream, Stream> unpack)
    {
        using var json = unpack(File.OpenRead(PathOf(fileName)));
        return JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("The file holds no record.");
    }
}
