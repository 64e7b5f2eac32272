using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Hud.Screen;

/// <summary>What the HUD asks about the local player's units and what they may do.</summary>
internal static class LocalSide
{
    public static PlayerId Id => InMatch.Players.LocalPlayerId;
    public static Entity Hero => InMatch.Entities.GetPlayerHero(Id);

    /// <summary>The spells that summon the hirelings, in the order of their buttons.</summary>
    public static SpellId[] Summons => InMatch.Players.GetLocalPlayerInfo().Minions;

    // A mask rather than HasFlag: the HUD asks every frame, and HasFlag boxes until the method is fully optimised.
    public static bool IsItsTurn => (GamePlayEngine.Module<IGameFlowModule>().GameStateTracker.GameState & EGameState.PlayerTurn) != 0;

    /// <summary>No turn has begun yet: the battle's first words may still be up.</summary>
    public static bool BeforeFirstTurn => InMatch.Clock.CurrentTurn < 0;

    public static IInGameHirelingsModule Hirelings => GamePlayEngine.Module<IInGameHirelingsModule>();
    public static IInGameDeckModule Deck => GamePlayEngine.Module<IInGameDeckModule>();
    public static IInGameAbilityModule Abilities => GamePlayEngine.Module<IInGameAbilityModule>();
    public static IManaModule Mana => GamePlayEngine.Module<IManaModule>();

    public static EUserActionError CanActivateAbility => (EUserActionError)Abilities.CanActivateAbility(Id);

    /// <summary>Whether ending the turn now would leave something undone.</summary>
    public static bool HasActionRemaining =>
        Deck.ActiveCards.Any(card => CanCast(card.spellId) == EUserActionError.None)
        || CanActivateAbility == EUserActionError.None
        || Summons.Any(spell => CanSummon(spell) == EUserActionError.None)
        || InMatch.Entities.GetEntitiesForOwner(Id).Any(unit => unit.IsUnit && CanMoveOrHit(unit));

    public static EUserActionError CanCast(SpellId spell) => (EUserActionError)InMatch.Spells.CanCastSpell(Hero.id, spell);

    public static EUserActionError CanSummon(SpellId spell) => Hirelings.CanSummonHireling(Id, spell);

    /// <summary>The hireling that the spell summons, if it is on the board.</summary>
    public static Entity Summoned(SpellId spell)
    {
        var (owner, kind) = (Id, Hirelings.GetSummonedHireling(spell));
        return InMatch.Entities.GetEntities(entity => entity.ownerId == owner && entity.definitionId == kind)
            .FirstOrDefault(Entity.Missing);
    }

    /// <summary>The index of the button of one of the player's hirelings, or -1.</summary>
    public static int SlotOf(EntityId unit) =>
        Array.FindIndex(Summons, spell => Summoned(spell) is { Exists: true } found && found.id == unit);

    public static bool HasTarget(Entity caster, SpellId spell) =>
        InMatch.Spells.GetAvailableTargetsFromTile(spell, InMatch.TileOf(caster.id), caster.id, _ => true).Count > 0;

    private static bool CanMoveOrHit(Entity unit) => InMatch.Grid.IsOnBoard(unit.id) && new UnitReach(unit) is var reach
        && (reach.CanMove || (reach.CanCombat && HasTarget(unit, InMatch.Entities.GetEntityBasicAttack(unit.id, isRanged: true))));
}
