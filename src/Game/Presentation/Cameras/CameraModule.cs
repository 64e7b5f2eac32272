namespace Duvo.Game.Presentation.Cameras;

/// <inheritdoc cref="ICameraModule"/>
public sealed class CameraModule(AssetPath configPath) : BaseGameplayModule<CameraModuleConfig>(configPath), ICameraModule
{
    private Dictionary<Type, BaseCameraContext> cameraContexts = [];
    private Node gameCameraTemplate = null!;
    private CameraRigController? rig;
    private CameraController? controller;
    private Camera? camera;
    private FocusPositionContext? glide;
    private readonly List<BoardHold> holds = [];
    private (Vector3 Aim, float Zoom) heldFraming;

    public VirtualCamera MainVirtualCamera => Rig.MainCamera;

    public CameraBackground CameraBackground => Rig.CameraBackground;

    private CameraRigController Rig => rig ?? throw new InvalidOperationException("There is no battle camera outside a match.");

    public void ToggleAllCameraMovementLock(bool isLocked) => controller?.ToggleAllCameraMovementLock(isLocked);

    public Vector3 WorldToScreenPoint(Vector3 worldPosition) =>
        camera?.WorldToScreenPoint(worldPosition) is { } point ? point with { Y = Display.Height - point.Y } : Vector3.Zero;

    public Vector2 WorldToViewportPoint(Vector3 worldPosition) => camera?.WorldToViewportPoint(worldPosition).XY() ?? Vector2.Zero;

    public CameraView? View => camera?.View;

    /// <summary>One glide at a time: a later one takes the view from an earlier one, which is told that it was cancelled.</summary>
    public TaskHandle ScrollTo(Vector3 position, bool instant = false, Action<bool>? onComplete = null)
    {
        glide?.CancelExecution();
        var context = glide = SpawnCameraContext<FocusPositionContext>(position, instant);
        context.Completed += wasCanceled =>
        {
            if (glide == context) glide = null;
            context.Dispose();
            onComplete?.Invoke(wasCanceled);
        };
        return context.Execute();
    }

    public TaskHandle ScrollTo(EntityId entityId, bool instant = false, Action<bool>? onComplete = null) =>
        ScrollTo(Battle.VisualOf(entityId)!.Node.Position, instant, onComplete);

    public T SpawnCameraContext<T>(params object?[] args)
        where T : BaseCameraContext
    {
        var context = (T)Node.Instantiate(cameraContexts[typeof(T)], Rig.ContextContainer);
        context.Init(args);
        return context;
    }

    /// <summary>Runs a context and disposes of it when it completes.</summary>
    public TaskHandle SpawnAndExecuteCameraContext<T>(Action<bool>? onComplete, params object?[] args)
        where T : BaseCameraContext
    {
        var context = SpawnCameraContext<T>(args);
        context.Completed += wasCanceled =>
        {
            context.Dispose();
            onComplete?.Invoke(wasCanceled);
        };
        return context.Execute();
    }

    public void ResetZoom() => controller?.ResetZoom();

    public IDisposable HoldBoardFraming()
    {
        var hold = new BoardHold(this);
        if (holds.Count == 0 && rig?.MainCamera is { follow: { } follow } shot)
            heldFraming = (glide?.Destination ?? follow.Position, shot.distance);
        holds.Add(hold);
        return hold;
    }

    public IDisposable Follow(Node target)
    {
        var context = SpawnCameraContext<FollowTransformContext>(target);
        context.Execute();
        return context;
    }

    public Vector3 ProjectOnPlane()
    {
        var forward = camera?.Node.Forward ?? Vector3.UnitZ;
        return (forward * forward.Y - Vector3.UnitY).Normalized();
    }

    public void Shake(CameraShakeId id) => rig?.Shake(id);

    public float BoardScale
    {
        get
        {
            if (rig?.MainCamera is not { } shot || controller is null) return 1;

            // The shot stands back by its pull as well as by its zoom, and draws the board smaller the farther it stands.
            var back = shot.Node.Get<BoardFraming>()?.PullBack ?? 0;
            return (controller.DefautlZoom + back) / MathF.Max(1e-3f, shot.distance + back);
        }
    }

    public void RegisterCameraController(CameraController? cameraController) => controller = cameraController;

    public void UnregisterController() => controller = null;

    public override void OnDisable()
    {
        rig?.Node.Destroy();
        (rig, camera, glide) = (null, null, null);
        holds.Clear();
        UnregisterController();
        base.OnDisable();
    }

    private void Release(BoardHold hold)
    {
        if (!holds.Remove(hold) || holds.Count > 0 || rig?.MainCamera is not { follow: { } follow } shot)
            return;

        // A glide begun under the shot, such as the next turn's, would carry on from the restored framing: it is over. The view cuts
        // back rather than blend: a board that slid back from the shot would take the taps that the player gives meanwhile on tiles
        // other than those under the pointer.
        glide?.CancelExecution();
        (follow.Position, shot.distance) = heldFraming;
        camera?.Node.Get<CameraBrain>()?.Cut();
    }

    protected override IEnumerator Initialize_Internal()
    {
        var rigRequest = LoadManaged<Node>(Config.GameCameraTemplate);
        var contexts = Config.Contexts.Select(LoadManaged<Node>).ToList();
        yield return Wait.Until(() => rigRequest.Complete && contexts.TrueForAll(context => context.Complete));
        gameCameraTemplate = rigRequest.RequiredAsset;
        cameraContexts =
            contexts.Select(context => context.RequiredAsset.Require<BaseCameraContext>()).ToDictionary(each => each.GetType());
    }

    protected override IEnumerator OnGameSetupComplete()
    {
        var root = Node.Instantiate(gameCameraTemplate);
        rig = root.Require<CameraRigController>();
        camera = root.GetInChildren<Camera>();
        RegisterCameraController(root.GetInChildren<CameraController>());
        yield break;
    }

    private sealed class BoardHold(CameraModule module) : IDisposable
    {
        public void Dispose() => module.Release(this);
    }
}
