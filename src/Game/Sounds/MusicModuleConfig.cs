namespace Duvo.Game.Sounds;

/// <summary>The music that belongs to no map.</summary>
public sealed class MusicModuleConfig : Asset
{
    public MusicData MenuMusic { get; init; } = null!;
}
