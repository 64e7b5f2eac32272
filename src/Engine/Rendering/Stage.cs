namespace Duvo.Engine.Rendering;

/// <summary>Everything of one host that is enabled and can see, be seen, shine or be hit.</summary>
internal sealed class Stage : IFrameSystem
{
    public static Stage Current => Host.Local<Stage>();

    /// <summary>Cameras move before the late update hooks, so that what those pin to the world does not lag a frame behind.</summary>
    public FramePhase Phase => FramePhase.Effects;

    public List<CameraBrain> Brains { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<VirtualCamera> VirtualCameras { get; } = [];
    public List<Renderer> Renderers { get; } = [];
    public List<DirectionalLight> Lights { get; } = [];
    public List<Collider> Colliders { get; } = [];

    public void Run()
    {
        if (LiveVirtualCamera() is not { } shot)
        {
            return;
        }

        foreach (var brain in Brains)
        {
            brain.Take(shot);
        }
    }

    public List<Camera> CamerasByDepth()
    {
        // An insertion sort, because equal depths must keep their order and the list is nearly always sorted.
        for (var i = 1; i < Cameras.Count; i++)
        {
            for (var j = i; j > 0 && Cameras[j].depth < Cameras[j - 1].depth; j--)
            {
                (Cameras[j], Cameras[j - 1]) = (Cameras[j - 1], Cameras[j]);
            }
        }

        return Cameras;
    }

    private VirtualCamera? LiveVirtualCamera()
    {
        VirtualCamera? live = null;
        foreach (var shot in VirtualCameras)
        {
            if (live is null || shot.priority >= live.priority)
            {
                live = shot;
            }
        }

        return live;
    }
}
