namespace Duvo.Harness;

/// <summary>Sets scenes up in a match, and watches them while they play.</summary>
public static class Staging
{
    /// <summary>The tile that many columns towards the enemy, and rows away from the camera, from this player's hero.</summary>
    public static int TileFromHero(this Fighter fighter, int forward, int up = 0)
    {
        var grid = fighter.Module<IGridModule>();
        var towardsEnemy = fighter.Module<IPlayerModule>().GetLocalPlayerInfo().BoardSide == BoardSideId.Left ? 1 : -1;
        return grid.GridToIndex(grid.IndexToGrid(fighter.TileOf(fighter.Hero)) + new Vector2Int(forward * towardsEnemy, up));
    }

    public static Node ModelOf(this Fighter fighter, EntityId entity) =>
        fighter.Module<IEntityModule>().GetEntityInstance(entity)!.Visual!.Node;

    /// <summary>Like <see cref="Fighter.Cast"/>, but for any caster, and it returns before anything has been played.</summary>
    public static void BeginCast(this Fighter fighter, EntityId caster, string spell, params int[] tiles)
    {
        fighter.WaitForTurn();
        fighter.StageCast(new SpellId(spell));
        fighter.Controller.RegisterCast(caster, tiles, new SpellId(spell));
        fighter.Player.Step();
    }

    /// <summary>Summons any hireling on any tile.</summary>
    public static EntityId Summon(this Fighter fighter, string hireling, int tile)
    {
        fighter.Cast(new SpellId($"{hireling}01"), tile);
        return fighter.Units.Single(unit => fighter.TileOf(unit) == tile);
    }

    /// <summary>Leaves a unit with that much health on both boards, without a hit being played.</summary>
    public static void Weaken(this Duel duel, EntityId unit, int health)
    {
        foreach (var fighter in (Fighter[])[duel.First, duel.Second])
        {
            var pack = fighter.Module<IEntityModule>().GetEntity(unit).statsPackId;
            fighter.Module<IStatsModule>().AddToStatValue(pack, EStat.HitPoints, health - fighter.HealthOf(unit));
            fighter.Module<ICommandModule>().GetCommand<UpdateEntityHealthEvent>().SendEvent(unit, health);
        }
    }

    /// <summary>Steps until such a component is active in the player's scenes.</summary>
    public static T AwaitShown<T>(this Sandbox game, Func<T, bool>? test = null, double seconds = 60) where T : class
    {
        T? Find() => Scenes.FindAll<T>().FirstOrDefault(test ?? (_ => true));
        game.WaitUntil(() => Find() is not null, seconds, $"a {typeof(T).Name}");
        return Find()!;
    }
}
