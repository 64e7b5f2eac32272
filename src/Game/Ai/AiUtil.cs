using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Ai;

using static InMatch;

/// <summary>What the behaviours ask about sides, targets and castable spells. <see cref="AiPaths"/> answers about walking.</summary>
public static class AiUtil
{
    public static int GetPortalTile(PlayerId player)
    {
        var side = Players.GetPlayerInfo(player).BoardSide;
        foreach (var point in GamePlayEngine.Module<IMapModule>().PortalPoints)
        {
            if (point.BoardSideId == side)
            {
                return point.TileId;
            }
        }

        throw new InvalidOperationException($"The map has no portal on the {side} side.");
    }

    public static int GetOpponentPortalTile(Entity unit) => GetPortalTile(Players.OpponentId(unit.ownerId));

    /// <summary>The record does not exist once the hero has died.</summary>
    public static Entity GetHeroEntity(PlayerId player) => Entities.GetPlayerHero(player);

    /// <summary>Where the unit's enemy hero stands, or that hero's portal in the moment between its death and the game's end.</summary>
    public static int GetOpponentHeroTile(Entity unit) =>
        GetHeroEntity(Players.OpponentId(unit.ownerId)) is { Exists: true } hero ? TileOf(hero.id) : GetOpponentPortalTile(unit);

    /// <summary>The array must not be changed.</summary>
    public static int[] GetNearestTiles(int tile) => AiPaths.TilesAround(tile, FindNearestTiles);

    public static bool IsNearTile(Entity unit, int tile) => TileOf(unit.id) is var here && (here == tile || GetNearestTiles(tile).Contains(here));

    /// <summary>The list must not be changed.</summary>
    public static IReadOnlyList<PathfindingTarget> GetPossibleTargetFromTile(Entity unit, SpellId spell, int origin) =>
        AiPaths.TargetsFrom(unit, spell, origin);

    /// <summary>What the spell can be aimed at from where the unit stands, as far as its tile rule allows. The list must not be changed.</summary>
    public static IReadOnlyList<PathfindingTarget> GetPossibleTargets(Entity unit, SpellId spell) =>
        AiPaths.AimableTargetsFrom(unit, spell, TileOf(unit.id));

    /// <summary>The tiles of <see cref="GetPossibleTargets"/>, one for each target. The list must not be changed.</summary>
    public static IReadOnlyList<int> GetPossibleTile(Entity unit, SpellId spell) => AiPaths.AimableTilesFrom(unit, spell, TileOf(unit.id));

    public static bool CanSummonHireling(Entity unit) =>
        unit.Type == EEntityType.Hero && new UnitReach(unit).CanCombat && GetAvailableSummonSpell(unit).Count > 0;

    /// <summary>The list must not be changed.</summary>
    public static IReadOnlyList<SpellId> GetAvailableSummonSpell(Entity unit) => AiPaths.SpellsOf(unit, kind: 0, FindAvailableSummonSpell);

    private static int[] FindNearestTiles(int tile)
    {
        var around = Databases.GridPaterns[GamePlayEngine.Module<IAiModule>().Config.AroundTilePattern];
        return Grid.GetTilePattern(tile, around.GetGridPattern(EBoardOrientation.UP));
    }

    private static List<SpellId> FindAvailableSummonSpell(Entity unit)
    {
        var hirelings = GamePlayEngine.Module<IInGameHirelingsModule>();
        var spells = new List<SpellId>();
        for (var slot = 0; slot < Players.GetPlayerInfo(unit.ownerId).Minions.Length; slot++)
        {
            var spell = hirelings.GetSummonSpell(unit.ownerId, slot);
            if (hirelings.CanSummonHireling(unit.ownerId, spell) == EUserActionError.None && GetPossibleTile(unit, spell).Count > 0)
            {
                spells.Add(spell);
            }
        }

        return spells;
    }

    /// <summary>The cards that the unit could cast now, in hand order. A shove needs a second tile, which the bot cannot choose.</summary>
    /// <summary>The list must not be changed.</summary>
    public static IReadOnlyList<SpellId> GetCastableSpells(Entity unit, bool includeTraps) => includeTraps
        ? AiPaths.SpellsOf(unit, kind: 2, static unit => FindCastableSpells(unit, includeTraps: true))
        : AiPaths.SpellsOf(unit, kind: 1, static unit => FindCastableSpells(unit, includeTraps: false));

    private static List<SpellId> FindCastableSpells(Entity unit, bool includeTraps)
    {
        var deck = GamePlayEngine.Module<IInGameDeckModule>();
        var isBot = unit.ownerId == PlayerId.Ai;
        var (cards, castable) = (isBot ? deck.AiActiveCards : deck.ActiveCards, new List<SpellId>());
        for (var i = 0; i < cards.Count; i++)
        {
            if (IsCastable(cards[i].spellId))
            {
                castable.Add(cards[i].spellId);
            }
        }

        return castable;

        bool IsCastable(SpellId spell) =>
            Databases.Spells[spell].TargetingMethod != ETargetingMode.Shove
            && (includeTraps || !IsOfType(spell, EPowerCategory.TRAP))
            && (isBot ? deck.AiCanUseCard(spell) : deck.CanUseCard(spell)) == EUserActionError.None
            && Spells.CanCastSpell(unit.id, spell) == 0
            && GetPossibleTile(unit, spell).Count > 0;
    }

    public static List<SpellId> GetCastableSpellOfType(Entity unit, EPowerCategory category)
    {
        var castable = GetCastableSpells(unit, includeTraps: true);
        var ofType = new List<SpellId>();
        for (var i = 0; i < castable.Count; i++)
        {
            if (IsOfType(castable[i], category))
            {
                ofType.Add(castable[i]);
            }
        }

        return ofType;
    }

    public static bool IsOfType(SpellId spell, EPowerCategory category) => Databases.Spells[spell].PowerCategory.HasFlag(category);
}
