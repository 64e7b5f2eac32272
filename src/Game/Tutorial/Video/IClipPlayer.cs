namespace Duvo.Game.Tutorial.Video;

/// <summary>Plays one clip from its start. A clip that is missing ends at once.</summary>
public interface IClipPlayer
{
    /// <summary>Raised once, when the clip has played to its end.</summary>
    event Action? ClipEnded;

    bool HasEnded { get; }

    void Play();
}
