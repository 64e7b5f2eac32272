using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Match.Targeting;

/// <summary>A tap in the casting area previews the spell there, a second on the same tile confirms, and one outside cancels.</summary>
public abstract class DefaultTargeting : BaseTargetingMode
{
    private GridZoneHighlight? unrestrictedCastingHighlight;
    private GridZoneHighlight? castingHighlight;
    private GridZoneHighlight? attackHighlight;
    private int[] reach = [];
    private int[] outlined = [];

    /// <summary>The tiles that the player may choose.</summary>
    public int[] CastingArea { get; private set; } = [];

    /// <summary>The area shown for <see cref="SelectedTile"/>.</summary>
    public int[] AoeArea { get; private set; } = [];

    public override ENextTap NextTap =>
        SelectedTile is not null ? ENextTap.ConfirmCast
        : CastingArea is [] ? ENextTap.NoTarget
        : Spell.SpellType == ESpellType.Minion ? ENextTap.ChooseSummonTile
        : ENextTap.ChooseTarget;

    protected int? SelectedTile { get; private set; }

    public override void Init(SpellId spellId, EntityId casterId, Action<int[]> onTargetSelected, Action onSpellCanceled)
    {
        base.Init(spellId, casterId, onTargetSelected, onSpellCanceled);
        reach = Reach(Spell.NeedLineOfSight);
        outlined = Reach(needLineOfSight: false);
        CastingArea = [.. Choices(reach)];
        unrestrictedCastingHighlight = Grid.GridHighlight?.HighlightZone(outlined, EGridHighlightType.UnlimitedRange);
        castingHighlight = Grid.GridHighlight?.HighlightZone(CastingArea, EGridHighlightType.PowerRange);
    }

    protected override bool HasAnyChoice() => Choices(Reach(Spell.NeedLineOfSight)).Any();

    public override void OnTileClicked(int tile)
    {
        if (tile == SelectedTile)
            OnTargetSelected?.Invoke([tile]);
        else if (CastingArea.Contains(tile))
            DisplayAttackArea(tile);
        else
            Refuse(tile);
    }

    public override void Reset()
    {
        HideAttackArea();
        Remove(ref castingHighlight);
        Remove(ref unrestrictedCastingHighlight);
        base.Reset();
    }

    /// <summary>
    /// Cancels, noting why. The reach that the player is told of is the one the outline shows: a tile inside it is never out of reach,
    /// though something on the board may stand between it and the caster.
    /// </summary>
    protected void Refuse(int tile)
    {
        Refusal = !outlined.Contains(tile) ? ERefusal.OutOfReach : !reach.Contains(tile) ? ERefusal.OutOfSight : ERefusal.NotATarget;
        OnSpellCanceled?.Invoke();
    }

    /// <summary>Which of the tiles within the spell's reach may be chosen.</summary>
    protected abstract IEnumerable<int> Choices(int[] reach);

    /// <summary>The area to preview for a chosen tile.</summary>
    protected abstract int[] AreaOf(int tile);

    protected void DisplayAttackArea(int tile)
    {
        HideAttackArea();
        SelectedTile = tile;
        AoeArea = AreaOf(tile);
        PlaceOriginVfx(tile);
        attackHighlight = Grid.GridHighlight?.HighlightZone(AoeArea, EGridHighlightType.AttackZone);
    }

    protected void HideAttackArea()
    {
        SelectedTile = null;
        AoeArea = [];
        HideOriginVfx();
        Remove(ref attackHighlight);
    }

    protected void ToggleCastingZone(bool isActive)
    {
        unrestrictedCastingHighlight?.Node.SetActive(isActive);
        castingHighlight?.Node.SetActive(isActive);
    }

    private int[] Reach(bool needLineOfSight) =>
        Spells.GetSpellArea(Spell.CastPattern, needLineOfSight, CasterTile, CasterId, EBoardOrientation.UP);

    private void Remove(ref GridZoneHighlight? zone)
    {
        if (zone is not null)
            Grid.GridHighlight?.RemoveHighlightedZone(zone);

        zone = null;
    }
}
