/*
 * Keeps named strings in a dictionary, one Store for each host, loaded from the data folder when
 * that host first uses a preference. Reads come from memory, while a change serializes the whole
 * dictionary to the file again. Callers must be on a thread that runs a host.
 */
using System.Globalization;
using System.Text.Json;

namespace Duvo.Engine;

/// <summary>Small named values that survive a restart. Every change is written at once.</summary>
public static class Preferences
{
    private static Store Current => Host.Local<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    /// <summary>
    /// A null stored in the file gives the fallback too, just as a missing key does.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is not a whole int, such as "1.5", gives the fallback, and so does a missing key.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        Current.Values[key] = value;
        Current.Save();
    }

    public static void Clear()
    {
        Current.Values.Clear();
        Current.Save();
    }

    public static void Remove(string key)
    {
        // Removing an absent key changes nothing, so it skips the write.
        if (Current.Values.Remove(key))
        {
            Current.Save();
        }
    }

    private sealed class Store
    {
        private readonly string path = Path.Combine(Application.DataFolder, "preferences.json");

        public Store()
        {
            // Malformed JSON leaves Values empty, and the next Save replaces that file. Other
            // failures, such as a denied read, reach the caller; the host then keeps no Store, so
            // the next use loads again.
            try
            {
                if (File.Exists(path))
                {
                    Values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
                }
            }
            catch (JsonException error)
            {
                Log.Warning($"Ignoring unreadable preferences: {error.Message}");
            }
        }

        public Dictionary<string, string> Values { get; } = [];

        public void Save() => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
    }
}
