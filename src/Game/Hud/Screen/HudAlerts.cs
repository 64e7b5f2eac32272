namespace Duvo.Game.Hud.Screen;

/// <summary>Tells the player why a card or a button cannot be used, if it cannot.</summary>
internal static class HudAlerts
{
    public const string OutOfReachSound = "tile_invalid";

    /// <param name="spell">None for a slot that is waiting for a card.</param>
    public static void CheckSpell(HudToggle card, SpellId? spell) => Refuse(card, WhyNot(spell) switch
    {
        EUserActionError.StatusPrevent => "txtSpellAlert_ElementalRestriction",
        EUserActionError.NotEnoughtMana => "txtSpellAlert_NotEnoughMana",
        EUserActionError.NightOnly => "txtSpellAlert_OnlyRovadUvurs",
        EUserActionError.DarazizOnly => "txtSpellAlert_OnlyDaraziz",
        EUserActionError.CardLocked => "txtSpellAlert_CardLocked",
        _ => null,
    });

    public static void CheckMinion(HudToggle button, SpellId summon)
    {
        // The button of a hireling that is on the board selects it, whatever its hero has done.
        if (LocalSide.Summoned(summon).Exists) return;
        Refuse(button, LocalSide.CanSummon(summon) switch
        {
            EUserActionError.NoCombatAction => "txtMinionAlert_NoCombatAction",
            EUserActionError.StatusPrevent => "txtMinionAlert_HirelingRestriction",
            _ => null,
        });
    }

    public static void CheckAbility(HudToggle button) => Refuse(button, LocalSide.CanActivateAbility switch
    {
        EUserActionError.NoCombatAction => "txtAbilityAlert_NoCombatAction",
        EUserActionError.StatusPrevent => "txtAbilitAlert_AbilitiesRestriction",
        EUserActionError.NightOnly => "txtAbilitAlert_OnlyRovadUvurs",
        EUserActionError.DarazizOnly => "txtAbilitAlert_OnlyDaraziz",
        _ => LacksTarget(LocalSide.Abilities.GetActivatedSpell(LocalSide.Id)) ? "txAbilityAlert_NoTargetInRange" : null,
    });

    /// <summary>Undoes a tap that came during the opponent's turn.</summary>
    public static void RefuseOutOfTurn(HudToggle control)
    {
        if (!control.IsSelected) return;
        control.SetSelected(false, triggerEvents: false);
        Refuse(control, "txtAlert_NotYourTurn");
    }

    /// <summary>
    /// Tells the selected one of the controls that the tile it was aimed at is out of its reach; or, when it is within the outlined
    /// reach, that something stands in the way, or that nothing there can take it: a heal aimed at a foe, a bolt aimed at the
    /// player's own hero.
    /// </summary>
    public static void RefuseTarget(IEnumerable<HudToggle?> controls, ERefusal refusal)
    {
        InMatch.Sounds.PlaySound(OutOfReachSound);
        if (controls.FirstOrDefault(control => control is { IsSelected: true }) is { } selected)
        {
            Refuse(selected, refusal switch
            {
                ERefusal.OutOfSight => "txtAlert_OutOfSight",
                ERefusal.NotATarget => "txtAlert_NotATarget",
                _ => "txtAlert_OutOfReach",
            });
        }
    }

    private static EUserActionError WhyNot(SpellId? spell) =>
        spell is { } id && LocalSide.Deck.CanUseCard(id) == EUserActionError.None ? LocalSide.CanCast(id) : EUserActionError.CardLocked;

    private static bool LacksTarget(SpellId spell) =>
        InMatch.Databases.Spells[spell].IfTargetsValidate && !LocalSide.HasTarget(LocalSide.Hero, spell);

    private static void Refuse(HudToggle control, string? term)
    {
        if (term is null) return;
        control.DisplayAlert(GameEngine.Module<ITextIconModule>().IconizeAndColorize(Localization.Get($"Screens/HudScreen/{term}")));
    }
}
