namespace Duvo.Game.Sounds;

/// <summary>Reads sound settings from parsed JSON, whose numbers are longs and doubles. A value of the wrong kind throws.</summary>
internal readonly struct SoundImport
{
    private readonly IReadOnlyDictionary<string, object>? map;

    public SoundImport(IReadOnlyDictionary<string, object>? map)
    {
        this.map = map;
        if (map is null)
        {
            Log.Info("Data is null");
        }
    }

    public void Read<T>(string name, ref T field)
    {
        if (map?.GetValueOrDefault(name) is not { } value)
        {
            return;
        }

        var fits = (field, value) is (int, long) or (float or double, long or double);
        field = (T)(fits ? Convert.ChangeType(value, typeof(T)) : value);
    }

    public void ReadEnum<T>(string name, ref T field)
        where T : struct, Enum
    {
        if (map?.GetValueOrDefault(name) is { } value)
        {
            field = (T)Enum.ToObject(typeof(T), (long)value);
        }
    }
}
