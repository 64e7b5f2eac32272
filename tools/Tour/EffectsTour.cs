using Duvo.Content.Effects;
using Duvo.Content.Kits;

namespace Duvo.Tools.Tour;

/// <summary>The stock effects side by side on a real board, a moment after they start.</summary>
public sealed class EffectsTour : ITour
{
    private const int Columns = 4;
    private const int PerPicture = 16;

    // The columns keep a tile clear of the heroes at the ends of the middle row, so that no effect hides their faces, nor they it.
    private const float FirstColumn = 2.6f, Spacing = 2;

    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.StartDuel().Second.Player;
        var elements = Declared.In<Element>(typeof(Element)).ToList();
        Show(studio, player, "hits", elements.Select(element => element.Hit), after: .15);
        Show(studio, player, "tiles", elements.Select(element => element.Tile), after: .25);
        foreach (var (page, effects) in Declared.In<EffectRecipe>(typeof(Vfx), typeof(Markers)).Chunk(PerPicture).Index())
        {
            Show(studio, player, $"stock-{page + 1}", effects, after: .33);
        }
    }

    private static void Show(Studio studio, Player player, string name, IEnumerable<EffectRecipe> effects, double after)
    {
        player.Focus();
        GamePlayEngine.Module<ICameraModule>().ScrollTo(GamePlayEngine.Module<IMapModule>().MapLayout.Center, instant: true);
        var spawned = effects.Select((effect, i) =>
            GameEngine.Module<IVfxModule>().SpawnVfx(new Vector3(FirstColumn + i % Columns * Spacing, 0, 8 - i / Columns * 2.4f), effect)).ToList();
        player.Run(after);
        studio.Shoot(player, $"effects-{name}");
        spawned.ForEach(vfx => vfx.Dispose(isInstant: true));
    }
}
