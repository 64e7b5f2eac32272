/*
 * Stages one battle for each map's theme and shoots it twice, first by day and then, with the same
 * battle turned to night, again.
 */
using Duvo.Content.Maps;

namespace Duvo.Tools.Tour;

/// <summary>Every arena's theme, by day and by night.</summary>
public sealed class ArenasTour : ITour
{
    public void Walk(Studio studio)
    {
        foreach (var map in BattleMaps.All)
        {
            using var battle = new StagedBattle(ArenaThemes.Of(map));
            battle.Look(new(5.5f, 0, 4.5f), distance: 52);
            battle.Step();
            studio.Shoot(battle, $"arena-{map.Name.ToLowerInvariant()}-day");
            // Only after the day shot, since both shots come from one battle.
            Lighting.SetGlobal(Lighting.DayNight, 1);
            battle.WearNightForms();
            battle.Run(4);
            studio.Shoot(battle, $"arena-{map.Name.ToLowerInvariant()}-night");
        }
    }
}
