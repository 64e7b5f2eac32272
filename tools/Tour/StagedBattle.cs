/*
 * Lays out an arena by hand, stands eight figures on it and points a virtual camera at them. The
 * constructor builds the whole scene, with props and lights placed before the arena is built into
 * a node. Stand turns a unit into a figure and hands back its Animator, which Units keeps.
 * WearNightForms later replaces the first two entries, and Look moves the camera at any time.
 */
using Duvo.Content.Figures;
using Duvo.Content.Kits.Arenas;
using Duvo.Content.Kits.Effects;
using Duvo.Content.Kits.Figures;
using Duvo.Content.Roster;

namespace Duvo.Tools.Tour;

/// <summary>Eight figures on an arena with no rules behind them: the 3D kits on show, and the scene that frames are timed on.</summary>
public sealed class StagedBattle : Sandbox
{
    /// <summary>
    /// Kept so that Look can move the camera after construction.
    /// </summary>
    private readonly VirtualCamera shot;

    public StagedBattle(ArenaTheme? theme = null)
    {
        var arena = IslandArena.Lay(11, 9, theme ?? ArenaTheme.Meadow);
        arena.Place(Tile(2, 5), Props.CappedRock(0xC4C8DC, 0x7AD142));
        arena.Place(Tile(8, 3), Props.Crystals(0x4FD8FF));
        arena.Light(Tile(8, 3) with { Y = .7f }, 0x30A0FF, 1.7f);
        // Each portal is a ring, a swirl on the ground and a light, all in one colour at one tile.
        foreach (var (at, color) in new[] { (Tile(3, 7), 0xFFB030u), (Tile(7, 1), 0xC07BFFu) })
        {
            arena.Place(at, Props.PortalRing(color));
            arena.Add(Fx.Decal(FxArt.Swirl, color, .84f).At(at.X, 0, at.Z));
            arena.Light(at with { Y = .5f }, color, 1.7f);
        }

        Node.Instantiate(arena.Build("Arena"));
        // The two heroes must stay first and on these tiles: WearNightForms finds them by index
        // and repeats their positions.
        Units =
        [
            Stand(Heroes.Vudevo, 4, 2, ally: true), Stand(Heroes.Vozidudi, 6, 7, ally: false),
            Stand(Hirelings.MadGnome, 1, 3, ally: true), Stand(Hirelings.SherpaBee, 0, 6, ally: true),
            Stand(Hirelings.RukGolem, 4, 5, ally: true), Stand(Hirelings.PlushDoll, 6, 4, ally: false),
            Stand(Hirelings.SnowMan, 8, 6, ally: false), Stand(Hirelings.Argonaut, 10, 4, ally: false),
        ];

        var camera = Node.Create("Camera");
        camera.Add<Camera>();
        camera.Add<CameraBrain>();
        shot = Node.Create("Shot").Add(new VirtualCamera { follow = Node.Create("Focus") });
        Look(new(5.5f, 0, 4.2f));
    }

    public Animator[] Units { get; }

    /// <summary>Dresses the two heroes in their night forms, as the board does at nightfall.</summary>
    public void WearNightForms()
    {
        (Unit Hero, int Column, int Row, bool Ally)[] heroes = [(Heroes.Vudevo, 4, 2, true), (Heroes.Vozidudi, 6, 7, false)];
        foreach (var (index, (hero, column, row, ally)) in heroes.Index())
        {
            // The Animator sits below the figure's root, so the climb goes up to the node that
            // bears the unit's name. Destroying only the Animator's own node would leave the rest
            // of the day form, such as its ring, in place.
            var root = Units[index].Node;
            while (root.Name != hero.Name) root = root.Parent!;
            root.Destroy();
            Units[index] = Stand(hero, column, row, ally, ((Hero)hero).NightSkins[0]);
        }
    }

    /// <summary>
    /// The centre of a tile on the ground: column 2, row 5 gives (2.5, 0, 5.5).
    /// </summary>
    public static Vector3 Tile(int column, int row) => new(column + .5f, 0, row + .5f);

    /// <summary>Puts a unit's figure on a tile at its size in play, with its own moves and none of their cues.</summary>
    public static Animator Stand(Unit unit, int column, int row, bool ally, string? skin = null)
    {
        // A skin that is passed in wins. Otherwise a hero wears its first day skin, and any other
        // unit is looked up by its own name.
        var look = FigureRoster.Of(skin ?? (unit is Hero hero ? hero.DaySkins[0] : unit.Name));
        var machine = Moves.Machine([look.Melee(FigureCues.Melee), look.Ranged(FigureCues.Ranged), look.Cast(FigureCues.Cast)],
            [Moves.Hurt(FigureCues.Hurt)], look.Death(), look.Idle(), look.Run());
        // The name given here is the one that WearNightForms climbs to. The ring is blue for an
        // ally and red for an enemy.
        var template = Fx.Effect(unit.Name, look.Model.Template(machine).Scaled(UnitTemplates.ScaleOf(unit, look)),
            Fx.Decal(FxArt.TeamRing(ally ? 0x2A8CFFu : 0xFF3A50), size: .95f));
        // The sides face each other: allies are turned by 90 degrees, enemies by -90.
        return Node.Instantiate(template, Tile(column, row), Rotations.Euler(0, ally ? 90 : -90, 0)).GetInChildren<Animator>()!;
    }

    /// <summary>
    /// The camera follows the focus node, so moving that node moves the view. Distance and angles
    /// are set anew by each call, and those left out return to their defaults.
    /// </summary>
    public void Look(Vector3 at, float distance = 35, float pitch = 50, float yaw = 0) =>
        (shot.follow!.Position, shot.distance, shot.Node.Rotation) = (at, distance, Rotations.Euler(pitch, yaw, 0));
}
