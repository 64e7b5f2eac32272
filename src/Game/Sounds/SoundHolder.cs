namespace Duvo.Game.Sounds;

/// <summary>A sound named in content, with its catalogue item when one is attached.</summary>
[Content]
public sealed class SoundHolder
{
    public SoundItem? data;

    [field: Stored]
    public string SoundId { get; set; } = "";

    public override string ToString() => SoundId;
}
