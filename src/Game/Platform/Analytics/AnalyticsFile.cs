using System.Text.Json;

namespace Duvo.Game.Platform.Analytics;

/// <summary>The desktop's analytics: one JSON line per event in a file of bounded size. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile : IAnalyticsService
{
    public const string FileName = "analytics.log";
    public const int MaxBytes = 256 * 1024;

    private readonly string path = Path.Combine(Application.DataFolder, FileName);

    // The id is the key to the player's account, so it is never written down.
    public void SetUserId(string userId)
    {
    }

    public void Start(string iosKey, string androidKey, bool reportErrors) => Append("Session_Start", new Dictionary<string, string>());

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => Append(name, parameters);

    private void Append(string name, IReadOnlyDictionary<string, string> parameters)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            if (!File.Exists(path))
            {
                OwnerOnly.Create(path).Dispose();
            }

            File.AppendAllText(path, JsonSerializer.Serialize(new { time = Time.UtcNow, name, parameters }) + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was not written: {error.Message}");
        }
    }
}
