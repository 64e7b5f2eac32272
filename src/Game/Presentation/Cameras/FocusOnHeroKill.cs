namespace Duvo.Game.Presentation.Cameras;

/// <summary>
/// The close-up on a dying hero. The template's shot circles the hero from above; this turns it so that no hero is seen from
/// behind: across the pair when the other hero stands beside the dying one, as after a blow, or to the front of a hero who
/// dies alone.
/// </summary>
public sealed class FocusOnHeroKill : CloseUpContext
{
    /// <summary>Another hero this close, across the ground, shares the shot.</summary>
    private const float SharedReach = 2.6f;

    /// <summary>
    /// Degrees that a shared shot turns from square across the pair toward the other hero's front: a hero who has just struck faces
    /// the one it struck, and from square across the pair would show two cheeks.
    /// </summary>
    private const float TowardPartner = 10;

    /// <summary>Degrees between the front of a hero who dies alone and the shot.</summary>
    private const float ThreeQuarter = 25;

    /// <summary>How much of the way to the other hero the shot looks, so that both stand well inside the frame.</summary>
    private const float Between = .4f;

    /// <summary>Seconds that the shot takes to swing back round to the board's side when it plays out.</summary>
    private const float SwingBack = .5f;

    /// <summary>The shot turned to look the way the board's camera does.</summary>
    private Quaternion boardTurn = Quaternion.Identity;

    public override void Init(object?[] args)
    {
        Log.Info(nameof(FocusOnHeroKill));
        base.Init(args);
    }

    /// <summary>
    /// The way the shot looks across the ground. Of the two sides that show the pair alike, or the two three-quarter views of a lone
    /// hero, it takes the one that sees more of the dying hero's face, and else the one nearer to the board's own view.
    /// </summary>
    /// <param name="partner">The other hero, when it stands close enough to share the shot.</param>
    private static Vector2 LookFor(Vector2 dying, Vector2 dyingFacing, Vector2? partner, Vector2 boardLook)
    {
        var facing = dyingFacing.Normalized();
        Vector2 Better(Vector2 one, Vector2 other)
        {
            float Score(Vector2 look) => -Vector2.Dot(look, facing) + .25f * Vector2.Dot(look, boardLook);
            return Score(one) >= Score(other) ? one : other;
        }

        if (partner is { } other && (dying - other).Normalized() is var away && away != Vector2.Zero)
        {
            var across = new Vector2(away.Y, -away.X);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(TowardPartner));
            return Better(across * cos - away * sin, -across * cos - away * sin);
        }

        return facing == Vector2.Zero ? boardLook : Better(Turned(-facing, ThreeQuarter), Turned(-facing, -ThreeQuarter));
    }

    private static Vector2 Turned(Vector2 look, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(look.X * cos + look.Y * sin, look.Y * cos - look.X * sin);
    }

    protected override void Frame(Vector3 position, Node lookAt)
    {
        var heroes = Battle.Entities.GetEntityIds(entity => entity.Type == EEntityType.Hero)
            .Select(Battle.VisualOf).OfType<EntityVisual>().Select(visual => visual.Node)
            .OrderBy(hero => Vector2.Distance(hero.Position.XZ(), position.XZ())).ToList();
        if (heroes is [])
        {
            return;
        }

        var partner = heroes.Skip(1).FirstOrDefault(hero => Vector2.Distance(hero.Position.XZ(), position.XZ()) <= SharedReach);
        var boardLook = (Camera.Main?.Node.Forward ?? Vector3.UnitZ).XZ().Normalized();
        if (boardLook == Vector2.Zero)
        {
            boardLook = Vector2.UnitY;
        }

        var look = LookFor(position.XZ(), heroes[0].Forward.XZ(), partner?.Position.XZ(), boardLook);
        boardTurn = Rotations.Euler(0, MathF.Atan2(boardLook.X, boardLook.Y) * Maths.RadToDeg, 0);
        Node.Rotation = Rotations.Euler(0, MathF.Atan2(look.X, look.Y) * Maths.RadToDeg, 0);
        if (partner is not null)
        {
            lookAt.Position += ((partner.Position - position) with { Y = 0 }) * Between;
        }
    }

    /// <summary>
    /// Swings round to the board's side while the backdrop fades: from the side of the pair, a straight way back to the board's view
    /// would look past the board.
    /// </summary>
    protected override IEnumerator PlayingOut()
    {
        var turned = Node.Rotation;
        for (var time = 0f; time < SwingBack; time += Time.DeltaTime)
        {
            Node.Rotation = Quaternion.Slerp(turned, boardTurn, Ease.InOut.Apply(time / SwingBack));
            yield return null;
        }

        Node.Rotation = boardTurn;
    }
}
