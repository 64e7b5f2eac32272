namespace Duvo.Game.Presentation.Cameras;

/// <summary>Keeps a moving node, its argument, in view until it is disposed or the player touches the screen.</summary>
public sealed class FollowTransformContext : BaseCameraContext
{
    private const float Speed = 10;

    private Node follow = null!;
    private Node target = null!;

    public override void Init(object?[] args)
    {
        Log.Warning(nameof(FollowTransformContext));
        (target, follow) = ((Node)args[0]!, MainCameraFollow);
    }

    public override void Dispose()
    {
        Log.Warning("Dispose follow");
        base.Dispose();
    }

    protected override IEnumerator Execute_Internal()
    {
        while (!Battle.Input.AnyInput)
        {
            follow.Position = Maths.MoveTowards(follow.Position, target.Position, Speed * Time.DeltaTime);
            yield return null;
        }

        Log.Warning("Got input. Canceling follow cam");
        CancelExecution();
        Dispose();
    }
}
