namespace Duvo.Game.Presentation.Figures;

/// <summary>The root of an entity's model. It acts out the movements that the board rules decide.</summary>
public class EntityVisual : Component, IEntityVisual
{
    private const float RotationSpeed = 5;
    private const float WalkSpeed = 5.2f;
    private const float ShoveSpeed = 7;
    private const float DropSpeed = 25;
    private const float DropHeight = 10;
    private const float TakeOffSeconds = 0.33f;
    private const float LandingSeconds = 0.5f;

    private static readonly AnimId Idle = new("Idle");
    private static readonly AnimId Run = new("Run");
    private static readonly AnimId Fly = new("Fly");
    private static readonly AnimId Land = new("Land");
    private static readonly VfxId DropVfx = new("FX_TutorialJump");

    private IEntityRotator? rotator;

    public EntityInstance Instance { get; private set; } = null!;

    IEntityInstance IEntityVisual.Instance => Instance;

    public void Init(EntityInstance instance)
    {
        Instance = instance;
        rotator = new EntityRotator(Node, RotationSpeed);
    }

    public void SetPosition(Vector3 position) => Node.Position = position;

    /// <summary>Faces one of the four straight directions; a diagonal changes nothing.</summary>
    public void SetRotation(EBoardOrientation orientation) => Node.Rotation = orientation switch
    {
        EBoardOrientation.UP => Quaternion.Identity,
        EBoardOrientation.LEFT => Rotations.Euler(0, -90, 0),
        EBoardOrientation.DOWN => Rotations.Euler(0, 180, 0),
        EBoardOrientation.RIGHT => Rotations.Euler(0, 90, 0),
        _ => Node.Rotation,
    };

    /// <summary>Turns towards a point. The model always stops turning once it faces it.</summary>
    public void SetLookAtTarget(Vector3 target, bool disableOnCompletion = true, bool isInstant = false) =>
        rotator?.SetLookAtTarget(target, disableOnCompletion: true, isInstant);

    public void Teleport(int tile)
    {
        var point = Battle.Grid.IndexToWorld(tile);
        SetLookAtTarget(point);
        Node.Position = point;
    }

    /// <summary>Walks or flies one straight step at the present height, turning on the way.</summary>
    public IEnumerator Move(int from, int to)
    {
        var end = Battle.Grid.IndexToWorld(to) with { Y = Node.Position.Y };
        SetLookAtTarget(end);
        yield return Slide(Battle.Grid.IndexToWorld(from) with { Y = end.Y }, end, WalkSpeed);
    }

    public IEnumerator Shove(int from, int to) => Slide(Battle.Grid.IndexToWorld(from), Battle.Grid.IndexToWorld(to), ShoveSpeed);

    public IEnumerator JumpFromSky()
    {
        var end = Node.Position;
        SetLookAtTarget(end);
        yield return Slide(end with { Y = DropHeight }, end, DropSpeed);
        Battle.Vfx.SpawnVfx(end, DropVfx, new VfxArguments { playOnce = true });
    }

    /// <summary>
    /// Rises along an easing that runs on past its end: the last frame may overshoot the take-off's time a little, and then the flyer
    /// stays just under its full height for the rest of the flight.
    /// </summary>
    public IEnumerator FlyInImpulse()
    {
        for (var t = 0f; t <= 1;)
        {
            t += Time.DeltaTime / TakeOffSeconds;
            Node.Position = Node.Position with { Y = t * (2 - t) };
            yield return null;
        }
    }

    /// <summary>Comes down to the ground. The easing rises again past its end, so its last frame is held to it.</summary>
    public IEnumerator FlyDown() => ChangeHeight(LandingSeconds, t => t < 0.5f ? 1 - 2 * t * t : 2 * (1 - t) * (1 - t));

    public IEnumerator OnMoveStart(EMovementType type)
    {
        var flying = type == EMovementType.FLY;
        Play(flying ? Fly : Run);
        if (flying)
        {
            yield return FlyInImpulse();
        }
    }

    public IEnumerator OnMoveDone(EMovementType type)
    {
        if (type == EMovementType.FLY)
        {
            Play(Land);
            yield return FlyDown();
        }

        Play(Idle);
    }

    public IEnumerator OnMoveInterrupted(EMovementType type) => OnMoveDone(type);

    protected override void Update() => rotator?.UpdateRotation();

    private void Play(AnimId animation) => Battle.Animations.PlayAnim(Instance.Id, animation);

    private IEnumerator Slide(Vector3 start, Vector3 end, float speed)
    {
        var total = Vector3.Distance(start, end);
        for (var travelled = 0f; travelled <= total;)
        {
            travelled += speed * Time.DeltaTime;
            Node.Position = travelled < total ? Vector3.Lerp(start, end, travelled / total) : end;
            yield return null;
        }
    }

    private IEnumerator ChangeHeight(float seconds, Func<float, float> heightAt)
    {
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(t + Time.DeltaTime / seconds, 1);
            Node.Position = Node.Position with { Y = heightAt(t) };
            yield return null;
        }
    }
}
