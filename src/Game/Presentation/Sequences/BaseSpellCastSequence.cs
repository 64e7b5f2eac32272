namespace Duvo.Game.Presentation.Sequences;

/// <summary>The staging of a cast. Its arguments are the caster, the spell and the target tiles.</summary>
public abstract class BaseSpellCastSequence : BaseScriptedSequence
{
    /// <summary>The local player's own casts are never cut short.</summary>
    public override bool Optional => optional && !IsLocalPlayerCasting;

    protected EntityId CasterId { get; private set; }

    protected SpellId SpellId { get; private set; }

    protected int[] Tiles { get; private set; } = [];

    protected bool IsLocalPlayerCasting { get; private set; }

    public override void Init(object?[] args)
    {
        CasterId = (EntityId)args[0]!;
        SpellId = (SpellId)args[1]!;
        Tiles = (int[]?)args[2] ?? [];
        IsLocalPlayerCasting = Battle.IsLocal(CasterId);
    }

    /// <summary>Glides the camera to the middle of the box around the caster and those tiles.</summary>
    protected IEnumerator FrameCasterAnd(int[] tiles)
    {
        if (!Battle.Databases.Spells[SpellId].OnCastSequence.IsValid || Battle.VisualOf(CasterId) is not { } caster)
        {
            yield break;
        }

        Vector3[] points = [caster.Node.Position, .. tiles.Select(Battle.Grid.IndexToWorld)];
        yield return Battle.Camera.ScrollTo((points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2);
    }
}
