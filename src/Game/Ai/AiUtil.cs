using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Ai;

using static InMatch;

/// <summary>What the behaviours ask about sides, targets and castable spells. <see cref="AiPaths"/> answers about walking.</summary>
public static class AiUtil
{
    public static int GetPortalTile(PlayerId player)
    {
        var side = Players.GetPlayerInfo(player).BoardSide;
        return GamePlayEngine.Module<IMapModule>().PortalPoints.First(point => point.BoardSideId == side).TileId;
    }

    public static int GetOpponentPortalTile(Entity unit) => GetPortalTile(Players.OpponentId(unit.ownerId));

    /// <summary>The record does not exist once the hero has died.</summary>
    public static Entity GetHeroEntity(PlayerId player) => Entities.GetPlayerHero(player);

    /// <summary>Where the unit's enemy hero stands, or that hero's portal in the moment between its death and the game's end.</summary>
    public static int GetOpponentHeroTile(Entity unit) =>
        GetHeroEntity(Players.OpponentId(unit.ownerId)) is { Exists: true } hero ? TileOf(hero.id) : GetOpponentPortalTile(unit);

    public static int[] GetNearestTiles(int tile)
    {
        var around = Databases.GridPaterns[GamePlayEngine.Module<IAiModule>().Config.AroundTilePattern];
        return Grid.GetTilePattern(tile, around.GetGridPattern(EBoardOrientation.UP));
    }

    public static bool IsNearTile(Entity unit, int tile) => TileOf(unit.id) is var here && (here == tile || GetNearestTiles(tile).Contains(here));

    public static List<PathfindingTarget> GetPossibleTargetFromTile(Entity unit, SpellId spell, int origin) => AiPaths.TargetsFrom(unit, spell, origin);

    /// <summary>What the spell can be aimed at from where the unit stands, as far as its tile rule allows.</summary>
    public static List<PathfindingTarget> GetPossibleTargets(Entity unit, SpellId spell)
    {
        var rule = Databases.Spells[spell].TileValidation;
        return GetPossibleTargetFromTile(unit, spell, TileOf(unit.id)).FindAll(target => rule.IsValid(target.TargetedTile, unit.id));
    }

    public static List<int> GetPossibleTile(Entity unit, SpellId spell) => GetPossibleTargets(unit, spell).ConvertAll(target => target.TargetedTile);

    public static bool CanSummonHireling(Entity unit) =>
        unit.Type == EEntityType.Hero && new UnitReach(unit).CanCombat && GetAvailableSummonSpell(unit).Count > 0;

    public static List<SpellId> GetAvailableSummonSpell(Entity unit) => AiPaths.SpellsOf(unit, kind: 0, () => FindAvailableSummonSpell(unit));

    private static List<SpellId> FindAvailableSummonSpell(Entity unit)
    {
        var hirelings = GamePlayEngine.Module<IInGameHirelingsModule>();
        return
        [
            .. Enumerable.Range(0, Players.GetPlayerInfo(unit.ownerId).Minions.Length)
                .Select(slot => hirelings.GetSummonSpell(unit.ownerId, slot))
                .Where(spell => hirelings.CanSummonHireling(unit.ownerId, spell) == EUserActionError.None && GetPossibleTile(unit, spell).Count > 0),
        ];
    }

    /// <summary>The cards that the unit could cast now, in hand order. A shove needs a second tile, which the bot cannot choose.</summary>
    public static List<SpellId> GetCastableSpells(Entity unit, bool includeTraps) =>
        AiPaths.SpellsOf(unit, kind: includeTraps ? 2 : 1, () => FindCastableSpells(unit, includeTraps));

    private static List<SpellId> FindCastableSpells(Entity unit, bool includeTraps)
    {
        var deck = GamePlayEngine.Module<IInGameDeckModule>();
        var isBot = unit.ownerId == PlayerId.Ai;
        return [.. (isBot ? deck.AiActiveCards : deck.ActiveCards).Select(card => card.spellId).Where(IsCastable)];

        bool IsCastable(SpellId spell) =>
            Databases.Spells[spell].TargetingMethod != ETargetingMode.Shove
            && (includeTraps || !IsOfType(spell, EPowerCategory.TRAP))
            && (isBot ? deck.AiCanUseCard(spell) : deck.CanUseCard(spell)) == EUserActionError.None
            && Spells.CanCastSpell(unit.id, spell) == 0
            && GetPossibleTile(unit, spell).Count > 0;
    }

    public static List<SpellId> GetCastableSpellOfType(Entity unit, EPowerCategory category) =>
        GetCastableSpells(unit, includeTraps: true).FindAll(spell => IsOfType(spell, category));

    public static bool IsOfType(SpellId spell, EPowerCategory category) => Databases.Spells[spell].PowerCategory.HasFlag(category);
}
