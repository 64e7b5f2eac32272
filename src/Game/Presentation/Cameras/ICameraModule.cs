namespace Duvo.Game.Presentation.Cameras;

/// <summary>Owns the battle camera, from the set-up of a match until its end.</summary>
public interface ICameraModule : IMatchCamera
{
    /// <summary>The shot that looks down on the board, and that the player pans and zooms.</summary>
    VirtualCamera MainVirtualCamera { get; }

    CameraBackground CameraBackground { get; }

    void ToggleAllCameraMovementLock(bool isLocked);

    /// <summary>Pixels from the top left of the screen; zero while there is no camera.</summary>
    Vector3 WorldToScreenPoint(Vector3 worldPosition);

    /// <summary>The camera's projection as it stands, for projecting many points at once; none while there is no camera.</summary>
    CameraView? View { get; }

    /// <summary>Makes a camera behaviour without starting it.</summary>
    T SpawnCameraContext<T>(params object?[] args)
        where T : BaseCameraContext;

    /// <summary>The world direction that points down the screen.</summary>
    Vector3 ProjectOnPlane();

    /// <summary>
    /// How large the board shot draws the board against the default zoom: 1 there, less when the player has zoomed out, more when
    /// zoomed in; 1 while there is no camera.
    /// </summary>
    float BoardScale { get; }

    void Shake(CameraShakeId id);

    /// <summary>
    /// Keeps the board's framing while a shot covers it. The first hold notes where the board looks, or where a glide was taking it,
    /// and its zoom; once the last hold is disposed, the board is framed so again, whatever moved it in between.
    /// </summary>
    IDisposable HoldBoardFraming();
}
