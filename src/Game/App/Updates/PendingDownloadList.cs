using System.Text.Json;

namespace Duvo.Game.App.Updates;

/// <summary>The files of the batch that is running or was interrupted: any of them may be half written.</summary>
public sealed class PendingDownloadList(string directory)
{
    public const string FileName = "pendingdownload.txt";

    private static readonly JsonSerializerOptions Format =
        new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    private readonly string path = $"{directory}/{FileName}";

    /// <summary>Null when the list is there but cannot be read, so that no file can be trusted.</summary>
    public string[]? Load()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Stored>(File.ReadAllText(path), Format)?.Names : [];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Save(IEnumerable<string> names) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new Stored([.. names]), Format));

    public void Clear() => File.Delete(path);

    private sealed record Stored(string[]? Names);
}
