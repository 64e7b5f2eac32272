namespace Duvo.Engine;

/// <summary>A per-host system that runs once a frame. Reaching it through <see cref="Host.Local{T}"/> enrols it.</summary>
public interface IFrameSystem
{
    /// <summary>Read once, when the system is enrolled.</summary>
    FramePhase Phase { get; }

    void Run();
}

/// <summary>Where in the frame a system runs, in order.</summary>
public enum FramePhase
{
    /// <summary>After the posted callbacks, before start and update hooks.</summary>
    Input,

    /// <summary>After tasks.</summary>
    Animation,

    /// <summary>Particles and sound: after animation, before late update hooks.</summary>
    Effects,

    /// <summary>After late update hooks.</summary>
    Cameras,

    /// <summary>Last before end-of-frame tasks and deferred destroys.</summary>
    Layout,
}
