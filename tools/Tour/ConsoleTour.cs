/*
 * Photographs the debug console of a player with development options. Shoot taps its buttons in
 * turn on the console as the last picture left it, so the order of calls matters.
 */
using Duvo.Game.App.Boot.Consoles;

namespace Duvo.Tools.Tour;

public sealed class ConsoleTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer(options => options with { IsDevelopment = true });
        // Logged before the console opens, so that the logs picture has a warning to show.
        Log.Warning("A warning looks like this.");
        DebugConsole.Instance!.Activate();
        Shoot("console-logs", "Bottom");
        Shoot("console-scene", "Scene", "GameEngine:0");
        Shoot("console-miscs", "Miscs");
        Shoot("developer-panel", "Show Stats", "Developer Panel", "Delete Save Game");

        void Shoot(string name, params string[] taps)
        {
            Array.ForEach(taps, player.Tap);
            player.Run(1.2);
            studio.Shoot(player, name);
        }
    }
}
