namespace Duvo.Game.Sounds;

/// <summary>The volume setting that a sound follows.</summary>
public enum ESoundType
{
    Music = 1,
    Ambiance = 2,
    Sfx = 3,
}
