using Duvo.Content.App;
using Duvo.Content.Figures;
using Duvo.Game.Hub.HeroStage;

namespace Duvo.Content.Hub;

/// <summary>The scene behind the menus, where a see-through screen can show a hero's model on the island by day or by night.</summary>
public sealed class HeroScene : IContentPack
{
    private const float HeroHeight = 2.7f, FieldOfView = 30;

    private static readonly Vector3 Eye = new(0, 4, 14.8f), Aim = new(0, 1.45f, 0);

    /// <summary>By night the island and its hero stand in the moon's blue light, not in the day's.</summary>
    private static readonly Color Moonlight = Color.Hex(0x8592D8);

    public void Build(ContentBuilder content)
    {
        var root = new Node("HeroStage");
        var stage = root.Add(new MainMenuHero3DStage
        {
            modelAnchor = root.AddChild(new Node("ModelAnchor")),
            dayBackground = root.AddChild(Backdrop("Day", HubArt.Noon, Color.White)),
            nightBackground = root.AddChild(Backdrop("Night", HubArt.Midnight, Moonlight)),
            nightTint = Moonlight,
            loadingWrapper = root.AddChild(Fx.Orbit(FxArt.Sparkle, 0xFFE680, count: 6, radius: .6f, size: .5f).At(y: 1.5f)),
            cameraSettings = [.. Heroes.All.Select(Setting)],
        });

        // Under the anchor, so that nothing of the stage is drawn while its rendering is off.
        stage.modelAnchor.AddChild(Facing(new Node("Camera") { LocalPosition = Eye })).Add(new Camera
        {
            fieldOfView = FieldOfView,
            layers = LayerMask.Of(MainMenuHero3DStage.ModelLayer),
            background = Theme.Ink,
        });
        foreach (var part in root.Tree()) part.Layer = MainMenuHero3DStage.ModelLayer;
        foreach (var part in (Node[])[stage.dayBackground, stage.nightBackground, stage.loadingWrapper]) part.SetActive(false);
        content.AddGameScene("hub", "3dheroscreen", root);
    }

    private static RenderCameraSetting Setting(Hero hero) => new()
    {
        entityDefinition = hero.Id,
        position = StageIsland.Dais,
        scale = new(HeroHeight / FigureRoster.Of(hero.DaySkins[0]).Model.Rig.Height),
    };

    private static Node Facing(Node camera)
    {
        camera.LocalEulerAngles = new(float.RadiansToDegrees(MathF.Atan2(Eye.Y - Aim.Y, Eye.Z - Aim.Z)), 180, 0);
        return camera;
    }

    private static Node Backdrop(string name, Picture sky, Color light)
    {
        const float Distance = 30;
        var height = 2.3f * Distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var sheet = new Node("Sky") { LocalPosition = Eye + Vector3.Normalize(Aim - Eye) * Distance };
        sheet.Add(new SpriteRenderer { picture = sky, size = new(height * sky.Size.X / sky.Size.Y, height) });
        var flames = new[] { -1, 1 }.Select(side =>
            Fx.Flames(0xFFC838, radius: .09f, size: .5f).At(StageIsland.Flame.X * side, StageIsland.Flame.Y - .1f, StageIsland.Flame.Z));
        return Fx.Effect(name, [sheet, StageIsland.Model(light), .. flames]);
    }
}
