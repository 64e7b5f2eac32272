namespace Duvo.Game.App;

/// <summary>A service of the app: created once, initialised after its dependencies and kept until the app ends.</summary>
public interface IBaseModule : IDependencyNode, IDisposable
{
    ModuleInitilizationException? InitilizationError { get; }

    bool HasInitilizationError { get; }

    /// <summary>When the current attempt began, as a <see cref="TimeUtil.Epoch"/> reading.</summary>
    long InitBeginTime { get; }

    /// <summary>The milliseconds after which an attempt is stopped; 0 or less for never.</summary>
    long InitTimeout { get; }

    long InitEndTime { get; }

    /// <summary>The current attempt has run to its end, with or without an error.</summary>
    bool InitComplete { get; }

    /// <summary>The last attempt that ran to its end recorded no error.</summary>
    bool InitSuccess { get; }

    /// <summary>Starts an attempt. Null when there is nothing left to do.</summary>
    TaskHandle? Initialize();

    void ForceKillInitialize();

    void ResetError();
}
