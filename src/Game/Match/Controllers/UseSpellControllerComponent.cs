using Duvo.Game.Match.Targeting;

namespace Duvo.Game.Match.Controllers;

/// <summary>The tiles that the player chose for a spell; none when they gave it up.</summary>
public sealed record CastSpellResult(int[]? Tiles, EntityId Caster, SpellId SpellId)
{
    public static readonly CastSpellResult Cancel = new(null, EntityId.Invalid, SpellId.Invalid);

    public bool Canceled => Tiles is null;
}

/// <summary>Feeds the player's taps to the targeting mode of the spell that their hero is about to cast.</summary>
public sealed class UseSpellControllerComponent(PlayerId playerId) : IDisposable
{
    private readonly IInputModule input = GamePlayEngine.Module<IInputModule>();
    private BaseTargetingMode? mode;

    /// <summary>The component stays active until its owner deactivates it.</summary>
    public event Action<CastSpellResult>? Complete;

    public bool IsActive => mode is not null;

    /// <summary>The card, hireling or ability being aimed, or none.</summary>
    public SpellId Aimed { get; private set; } = SpellId.Invalid;

    public ENextTap NextTap => mode?.NextTap ?? ENextTap.None;

    /// <summary>Whether the tap that cancelled the targeting fell within the spell's reach, on a tile it cannot be cast on.</summary>
    public ERefusal Refusal => mode?.Refusal ?? ERefusal.OutOfReach;

    public void Activate(SpellId spellId)
    {
        if (IsActive)
            return;

        var caster = GamePlayEngine.Module<IEntityModule>().GetPlayerHero(playerId).id;
        var spell = GameEngine.Module<IDatabasesModule>().Spells[spellId];
        mode = BaseTargetingMode.For(spell.TargetingMethod);
        Aimed = spellId;
        mode.Init(
            spellId,
            caster,
            tiles => Complete?.Invoke(new CastSpellResult(tiles, caster, spellId)),
            () => Complete?.Invoke(CastSpellResult.Cancel));
        input.UnitPointerClick += OnUnitClicked;
        input.TilePointerClick += OnTileClicked;
        if (spell.AutoCastOnSelf)
            mode.OnEntityClicked(caster);
    }

    public void Deactivate()
    {
        input.UnitPointerClick -= OnUnitClicked;
        input.TilePointerClick -= OnTileClicked;
        mode?.Reset();
        mode = null;
        Aimed = SpellId.Invalid;
    }

    public void Dispose() => Deactivate();

    private void OnUnitClicked(PointerEvent pointer, IEntityInstance unit) => mode?.OnEntityClicked(unit.Id);

    private void OnTileClicked(PointerEvent pointer, int tile) => mode?.OnTileClicked(tile);
}
