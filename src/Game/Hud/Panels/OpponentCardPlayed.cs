/*
 * Listens for spell casts from OnStart until OnDestroy, and flashes a card face with a sound when
 * the remote player's hero casts a card or minion spell. Other casters and spell types are passed
 * over.
 */
namespace Duvo.Game.Hud.Panels;

/// <summary>Flashes the card that the opponent has just played. Traps, tricks and curses stay face down.</summary>
public sealed class OpponentCardPlayed : Component
{
    public const string ShowTrigger = "Show";
    private const EPowerCategory Secret = EPowerCategory.TRAP | EPowerCategory.TRICK | EPowerCategory.CURSE;

    public HudCardFace face = null!;
    public Animator animator = null!;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the module that was subscribed to; it is null if
    /// OnStart never ran.
    /// </summary>
    private ISpellModule? spellModule;

    protected override void OnStart()
    {
        spellModule = InMatch.Spells;
        spellModule.SpellCast += OnSpellCast;
    }

    protected override void OnDestroy() => spellModule?.SpellCast -= OnSpellCast;

    private void OnSpellCast(SpellId spellId, EntityId entityId)
    {
        var (caster, spell) = (InMatch.Entities.GetEntity(entityId), InMatch.Databases.Spells[spellId]);
        if (caster.ownerId != InMatch.Players.RemotePlayerId || caster.Type != EEntityType.Hero) return;
        if (spell.SpellType is not (ESpellType.Card or ESpellType.Minion)) return;

        var card = HudCardVisualData.Of(spellId);
        // The categories are flags, so one bit shared with Secret is enough to hide the card.
        if ((spell.PowerCategory & Secret) != 0) face.ShowFaceDown(card.ClockCycleVisual);
        else face.Show(card);

        animator.SetTrigger(ShowTrigger);
        InMatch.Sounds.PlaySound("hud_Feedback_EnemyCardUsed");
    }
}
