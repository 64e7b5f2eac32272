using Duvo.Game.Match.Targeting;

namespace Duvo.Harness;

/// <summary>A plain, lawful way to play, for tests that need a match to move along: summon, cast, close in and hit.</summary>
public static class SimplePlay
{
    /// <summary>Plays all that can be played this turn, with random targets, and ends it.</summary>
    public static void PlayTurn(this Fighter fighter, Random random)
    {
        fighter.PlayActions(random);
        fighter.EndTurn();
    }

    public static void PlayActions(this Fighter fighter, Random random)
    {
        fighter.WaitForTurn();
        var turn = fighter.Turn;
        var summon = fighter.Module<IInGameHirelingsModule>().GetSummonSpell(fighter.Id, random.Next(GameLimits.DeckHirelings));
        if (IsStillOn() && random.Next(2) == 0 && fighter.Module<IInGameHirelingsModule>().CanSummonHireling(fighter.Id, summon) == 0)
            fighter.TryCast(summon, random);

        foreach (var card in fighter.Hand)
        {
            if (IsStillOn() && fighter.Module<IInGameDeckModule>().CanUseCard(card) == 0)
                fighter.TryCast(card, random);
        }

        foreach (var unit in fighter.Units)
        {
            if (IsStillOn() && fighter.Units.Contains(unit)
                && !fighter.UnitsOf(fighter.Opponent).Any(enemy => fighter.TryAttack(unit, enemy)))
                fighter.Approach(unit, fighter.TileOf(fighter.EnemyHero));
        }

        bool IsStillOn() => !fighter.IsOver && fighter.Turn == turn && fighter.CanAct;
    }

    /// <summary>Moves the unit to the tile within its reach that is nearest to the goal, if it may move.</summary>
    public static void Approach(this Fighter fighter, EntityId unit, int goal)
    {
        fighter.WaitForTurn();
        if (!fighter.IsOver && fighter.ReachOf(unit) is { CanMove: true } reach && reach.ReachableTiles() is [_, ..] tiles)
            fighter.Move(unit, tiles.MinBy(tile => fighter.Distance(tile, goal)));
    }

    /// <summary>Aims a spell by tapping lawful tiles at random, and casts it. False when it may not be cast or has no target.</summary>
    public static bool TryCast(this Fighter fighter, SpellId spell, Random random)
    {
        if (fighter.Module<ISpellModule>().CanCastSpell(fighter.Hero, spell) != 0)
            return false;

        int[]? chosen = null;
        var aim = (DefaultTargeting)BaseTargetingMode.For(GameEngine.Module<IDatabasesModule>().Spells[spell].TargetingMethod);
        aim.Init(spell, fighter.Hero, tiles => chosen = tiles, () => { });
        var tile = TapOneOf(aim.CastingArea);
        if (aim is ShoveTargeting)
            tile = TapOneOf(aim.AoeArea);

        aim.OnTileClicked(tile);
        aim.Reset();
        if (chosen is not null)
            fighter.Cast(spell, chosen);

        return chosen is not null;

        int TapOneOf(int[] tiles)
        {
            var tapped = tiles.Length > 0 ? tiles[random.Next(tiles.Length)] : -1;
            aim.OnTileClicked(tapped);
            return tapped;
        }
    }
}
