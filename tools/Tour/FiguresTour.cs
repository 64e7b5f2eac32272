/*
 * Makes picture sheets in an empty sandbox, one for each hero's skins and one for the hirelings,
 * then stands the whole cast on a battle board. ShowPictures computes a grid that fits the number
 * of names, and ShowOnBoard reuses one set of figures for the resting shot and the four actions.
 * Triangle counts go to the console along the way.
 */
using Duvo.Content.Figures;
using Duvo.Content.Kits.Figures;
using Duvo.Content.Roster;

namespace Duvo.Tools.Tour;

/// <summary>Contact sheets of every skin and hireling: their pictures, then on the board at rest and in action.</summary>
public sealed class FiguresTour : ITour
{
    public void Walk(Studio studio)
    {
        foreach (var hero in Heroes.All)
        {
            ShowPictures(studio, hero.Name.ToLowerInvariant(), [.. SkinsOf(hero)]);
        }

        ShowPictures(studio, "hirelings", [.. Hirelings.All.Select(hireling => hireling.Name)]);
        ShowOnBoard(studio);
    }

    private static IEnumerable<string> SkinsOf(Hero hero) => hero.DaySkins.Concat(hero.NightSkins);

    private static void ShowPictures(Studio studio, string sheet, string[] names)
    {
        using var game = new Sandbox();
        // From 35 units away, an angle of 26 degrees takes in about 16 units of height (2 * 35 *
        // tan 13°), which the grid below fills.
        var camera = Node.Create("Camera").Add(new Camera { fieldOfView = 26, background = Color.Hex(0x7C84D0) });
        camera.Node.Position = new(0, 0, -35);
        var columns = names.Length > 6 ? 3 : 2;
        // Shares out 9 by 16 units, with the rows rounded up: 7 names give 3 columns and (7 + 2) /
        // 3 = 3 rows, so cells of 3 by 5.33.
        var cell = new Vector2(9f / columns, 16f / ((names.Length + columns - 1) / columns));
        foreach (var (i, name) in names.Index())
        {
            var model = FigureRoster.Of(name).Model;
            var meshes = model.Template().GetInChildren<FigureRenderer>()!;
            Console.WriteLine($"  {model.Name}: {Triangles(meshes.closeUp)}, {Triangles(meshes.mesh)}, {Triangles(meshes.shadow)} triangles");
            var middle = new Vector3(cell.X * (i % columns + .5f) - 4.5f, 8 - cell.Y * (i / columns + .5f), 0);
            // Keeps the 4 to 5 shape of the 640 by 800 picture and fits it into the cell: 3 by
            // 5.33 gives 3 by 3.75.
            Pin(model.FullLength(width: 640, height: 800), middle, new Vector2(1, 1.25f) * MathF.Min(cell.X, cell.Y / 1.25f));
            // The portrait sits in the cell's lower right corner, slightly nearer the camera so
            // that it is drawn in front.
            Pin(model.Portrait(), middle + new Vector3(cell.X / 2 - .5f, .5f - cell.Y / 2, -.01f), Vector2.One);
        }

        game.Step();
        studio.Shoot(game, $"figures-{sheet}");
    }

    private static int Triangles(Mesh? mesh) => mesh!.Indices.Length / 3;

    private static void Pin(Picture picture, Vector3 at, Vector2 size) =>
        Node.Create("Picture").Add(new SpriteRenderer { picture = picture, size = size }).Node.Position = at;

    private static void ShowOnBoard(Studio studio)
    {
        using var battle = new StagedBattle();
        // Clears the staged units away to leave the board to the cast.
        Array.ForEach(battle.Units, unit => unit.Node.Parent!.Destroy());
        var cast = Heroes.All.SelectMany(hero => SkinsOf(hero).Select(skin => (Unit: (Unit)hero, Name: skin)))
            .Concat(Hirelings.All.Select(hireling => (Unit: (Unit)hireling, hireling.Name)));
        // Six to a row, two tiles apart, with sides alternating: index 7 stands at 2, 6 as an
        // opponent.
        var figures = cast.Select((each, i) =>
            StagedBattle.Stand(each.Unit, i % 6 * 2, 8 - i / 6 * 2, ally: i % 2 == 0, each.Name)).ToList();
        battle.Look(new(5.5f, 0, 4.5f), distance: 47);
        battle.Run(.5);
        studio.Shoot(battle, "figures-board");
        // The seconds pick the moment of each action to shoot. Nothing resets the figures between
        // actions but the extra second of running, so Death comes last.
        foreach (var (trigger, seconds) in new[] { (FigureCues.Ranged, .36), (FigureCues.Cast, .4), ("Run", .3), ("Death", .55) })
        {
            figures.ForEach(figure => figure.SetTrigger(trigger));
            battle.Run(seconds);
            studio.Shoot(battle, $"figures-board-{trigger.ToLowerInvariant()}");
            battle.Run(1);
        }
    }
}
