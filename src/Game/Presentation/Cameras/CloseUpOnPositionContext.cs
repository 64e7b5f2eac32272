namespace Duvo.Game.Presentation.Cameras;

/// <summary>An authored shot of a point, its argument, that holds until it is told to play out and then disposes of itself.</summary>
public abstract class CloseUpContext : BaseCameraContext
{
    public Node virtualCamera = null!;

    private Vector3 position;
    private bool playOut;

    public override void Init(object?[] args) => position = (Vector3)args[0]!;

    public void PlayOut() => playOut = true;

    protected override IEnumerator Execute_Internal()
    {
        Node.Position = position;
        Battle.Camera.ScrollTo(position);
        virtualCamera.SetActive(true);
        var animator = Node.Require<Animator>();
        animator.Enabled = true;
        animator.SetTrigger("play");
        yield return Wait.Until(() => playOut);
        Dispose();
    }
}

/// <summary>The close-up on a hireling's arrival or death.</summary>
public sealed class CloseUpOnPositionContext : CloseUpContext;

/// <summary>The close-up on a dying hero.</summary>
public sealed class FocusOnHeroKill : CloseUpContext
{
    public override void Init(object?[] args)
    {
        Log.Info(nameof(FocusOnHeroKill));
        base.Init(args);
    }
}
