using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Match.Targeting;

/// <summary>Turns taps on the board into the target tiles of one spell. It reports, and shows its marks until it is reset.</summary>
public abstract class BaseTargetingMode
{
    private VfxObject? spellOriginVfx;

    public abstract ENextTap NextTap { get; }

    /// <summary>Why the tap that cancelled it could not be taken.</summary>
    public ERefusal Refusal { get; protected set; }

    protected IGridModule Grid { get; } = GamePlayEngine.Module<IGridModule>();
    protected ISpellModule Spells { get; } = GamePlayEngine.Module<ISpellModule>();
    protected SpellId SpellId { get; private set; }
    protected SpellDefinition Spell => GameEngine.Module<IDatabasesModule>().Spells[SpellId];
    protected EntityId CasterId { get; private set; }
    protected int CasterTile => Grid.GetEntityTile(CasterId);
    protected Action<int[]>? OnTargetSelected { get; private set; }
    protected Action? OnSpellCanceled { get; private set; }

    public static BaseTargetingMode For(ETargetingMode method) => method switch
    {
        ETargetingMode.AoeFromTile => new AoeFromTileTargeting(),
        ETargetingMode.ValidTargets => new ValidTargetsTargeting(),
        ETargetingMode.Shove => new ShoveTargeting(),
        ETargetingMode.OrientedAoeFromTile => new OrientedAoeFromTileTargeting(),
        ETargetingMode.OrientedAoeFromOrigin => new OrientedAoeFromOriginTargeting(),
        _ => throw new ArgumentOutOfRangeException(nameof(method), method, null),
    };

    /// <summary>Whether the spell, cast by that unit from where it stands, would offer the player a tile to choose.</summary>
    public static bool HasChoices(SpellId spellId, EntityId casterId)
    {
        var mode = For(GameEngine.Module<IDatabasesModule>().Spells[spellId].TargetingMethod);
        (mode.SpellId, mode.CasterId) = (spellId, casterId);
        return mode.HasAnyChoice();
    }

    public virtual void Init(SpellId spellId, EntityId casterId, Action<int[]> onTargetSelected, Action onSpellCanceled)
    {
        SpellId = spellId;
        CasterId = casterId;
        Refusal = ERefusal.OutOfReach;
        OnTargetSelected = onTargetSelected;
        OnSpellCanceled = onSpellCanceled;
        var marker = new VfxId(Spell.SpellType == ESpellType.Minion ? "FX_SummonSelectedTile" : "FX_SpellCardSelectedTile");
        spellOriginVfx = GameEngine.Module<IVfxModule>().SpawnVfx(Vector3.Zero, marker);
        HideOriginVfx();
    }

    public abstract void OnTileClicked(int tile);

    /// <summary>Answered from the spell and its caster alone: nothing is shown.</summary>
    protected abstract bool HasAnyChoice();

    public void OnEntityClicked(EntityId entityId) => OnTileClicked(Grid.GetEntityTile(entityId));

    public virtual void Reset()
    {
        spellOriginVfx?.Dispose(isInstant: true);
        spellOriginVfx = null;
    }

    protected void PlaceOriginVfx(int tile)
    {
        spellOriginVfx?.Active = true;
        spellOriginVfx?.Position = Grid.IndexToWorld(tile);
    }

    protected void HideOriginVfx() => spellOriginVfx?.Active = false;
}
